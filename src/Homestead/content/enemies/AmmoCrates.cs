using System.Numerics;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Platform.Navigation;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;

namespace Homestead.Content.Enemies;

/// <summary>
/// The yard's two ammunition crates: an open olive crate of cartridge boxes, a trigger round it where the player
/// stands to refill, and the refill's "+" amount floating over it as a short notice.
/// </summary>
internal static class AmmoCrates
{
    private static readonly Vector3 CrateSize = new(1.1f, 0.62f, 0.75f);

    // Wide enough that standing beside the crate, not on it, counts.
    private static readonly Vector3 TriggerSize = new(2.8f, 2f, 2.6f);
    private static readonly Vector3 NoticeAbove = new(0f, 1.5f, 0f);
    private static readonly Vector2 NoticeSize = new(160f, 70f);

    private const float NoticeTextSize = 46f;

    private static readonly Lazy<Mesh> CrateMesh = new(CreateCrate);

    /// <summary>One crate on each spot; the footprints are for the navigation bake.</summary>
    public static List<AmmoTrigger> Build(Game game, IReadOnlyList<Transform> spots, UiNode hud, List<NavObstacle> footprints)
    {
        var crates = new List<AmmoTrigger>(spots.Count);
        for (var i = 0; i < spots.Count; i++)
        {
            var spot = spots[i];
            crates.Add(BuildOne(game, spot, hud, i));
            var at = spot.Position;
            footprints.Add(NavObstacle.Box(new Vector2(at.X, at.Z), new Vector2(CrateSize.X, CrateSize.Z) * 0.5f));
        }

        return crates;
    }

    private static AmmoTrigger BuildOne(Game game, Transform spot, UiNode hud, int index)
    {
        var entity = new Entity("AmmoCrate" + index, spot.Position, spot.Rotation);
        entity.Add(new BoxCollider { IsTrigger = true, Size = TriggerSize, Center = new Vector3(0f, TriggerSize.Y * 0.5f, 0f) });

        // Solid, and scenery to a supply drop that lands on it.
        var body = new Entity("CrateBody", parent: entity.Transform) { Tag = "mapprops" };
        body.Add(new MeshRenderer(CrateMesh.Value, EnemyProps.Material));
        body.Add(new BoxCollider { Size = CrateSize, Center = new Vector3(0f, CrateSize.Y * 0.5f, 0f) });

        var group = hud.Add(new UiGroup("AmmoNotice" + index) { Active = false, Opacity = 0f });
        group.Place(UiAnchor.BottomLeft, Vector2.Zero, NoticeSize, UiAnchor.Center);
        var text = group.Add(new UiText("AmmoText" + index, string.Empty, NoticeTextSize) { Bold = true, Color = UiPalette.Accent });
        text.Stretch();
        entity.Add(new WorldAnchoredNode { Node = group, Offset = NoticeAbove });

        var notice = entity.Add(new AmmoNotification { _CanvasGroup = group });
        var crate = entity.Add(new AmmoTrigger { _AmmoNotification = notice, _AmmoText = text });
        game.Add(entity);
        return crate;
    }

    private static Mesh CreateCrate()
    {
        var b = new MeshBuilder(501) { Jitter = 0.008f, TiltDegrees = 1.5f };
        var (w, h, d) = (CrateSize.X, CrateSize.Y, CrateSize.Z);
        b.Box(new Vector3(0f, h * 0.5f, 0f), new Vector3(w, h, d), EnemyProps.CrateWood);
        b.Box(new Vector3(0f, h * 0.55f, -d * 0.5f - 0.005f), new Vector3(w * 0.7f, 0.09f, 0.01f), EnemyProps.Stencil);
        foreach (var x in new[] { -w * 0.5f + 0.04f, w * 0.5f - 0.04f })
        {
            b.Box(new Vector3(x, h * 0.5f, 0f), new Vector3(0.09f, h + 0.02f, d + 0.02f), EnemyProps.CrateWoodDark);
        }

        // The lid leans open against the back; cartridge boxes show inside.
        b.Box(new Vector3(0f, h + 0.28f, d * 0.5f + 0.06f), new Vector3(w, 0.06f, d), EnemyProps.CrateWoodDark, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1.3f));
        for (var i = 0; i < 4; i++)
        {
            b.Box(new Vector3(-0.36f + i * 0.24f, h - 0.02f, -0.08f + (i & 1) * 0.12f), new Vector3(0.2f, 0.1f, 0.28f), EnemyProps.Stencil.Scaled(0.8f));
        }

        return b.ToMesh("ammunition crate");
    }
}
