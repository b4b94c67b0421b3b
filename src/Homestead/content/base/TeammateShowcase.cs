using System.Numerics;
using Homestead.Base;
using Homestead.Content.Models;
using Homestead.Content.World;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Base;

/// <summary>
/// The soldiers of the base: one showcase model per teammate standing in the teammates view (shown one at a time,
/// turned by dragging), the padlock floating over one not yet bought, and the deployed ones standing on the front
/// yard's markers in the building view. All keep their idle stance.
/// </summary>
internal static class TeammateShowcase
{
    // How far in front of the teammates viewpoint the soldier stands, and how far right of its middle, so he is seen
    // whole beside the menu's list.
    private const float Distance = 4.6f;
    private const float SideShift = 0.9f;
    private const float LockHeight = 2.05f;

    public sealed record Parts(Entity[] Models, Entity[] Figures, MeshRenderer Lock);

    public static Parts Build(Game game, HomesteadLayout layout, Camera main)
    {
        var spot = ShowcaseSpot(layout);
        var models = new Entity[HumanoidModel.TeammateCount];
        var figures = new Entity[HumanoidModel.TeammateCount];
        for (var i = 0; i < models.Length; i++)
        {
            models[i] = Showcase(i, spot);
            game.Add(models[i]);
            var marker = layout.TeammateMarkers[i % layout.TeammateMarkers.Count];
            figures[i] = Soldier(i, $"TeammateBeforeHouse{i}", marker.Position, marker.Rotation);
            game.Add(figures[i]);
        }

        var padlock = new Entity("SelectedTeammateLock", spot + new Vector3(0f, LockHeight, 0f));
        var face = new Entity("SelectedTeammateLockFace", parent: padlock.Transform);
        var renderer = face.Add(new MeshRenderer(PadlockModel.Mesh, PadlockModel.Material) { CastShadows = false });
        face.Add(new FloatingSign { Camera = main });
        game.Add(padlock);
        return new Parts(models, figures, renderer);
    }

    // The soldier turns inside a holder, so that turning the holder to 180 degrees shows his front to the view.
    private static Entity Showcase(int index, Vector3 spot)
    {
        var holder = new Entity($"TeammateModel{index}", spot);
        var soldier = Soldier(index, $"TeammateModel{index}Body", Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
        soldier.Transform.SetParent(holder.Transform, keepWorld: false);
        holder.Add(new BoxCollider { Size = new Vector3(1f, 1.9f, 1f), Center = new Vector3(0f, 0.95f, 0f) });
        holder.Add(new CharacterDragRotate());
        return holder;
    }

    private static Entity Soldier(int index, string name, Vector3 position, Quaternion rotation)
    {
        var rig = HumanoidModel.Teammate(index);
        rig.AddAnimator();
        var root = rig.Root;
        root.Name = name;
        root.Transform.LocalPosition = position;
        root.Transform.LocalRotation = rotation;
        return root;
    }

    private static Vector3 ShowcaseSpot(HomesteadLayout layout)
    {
        var view = layout.TeammatesView.Marker;
        var ahead = view.Forward with { Y = 0f };
        ahead = ahead.LengthSquared() > 1e-6f ? Vector3.Normalize(ahead) : -Vector3.UnitZ;
        var at = view.Position + ahead * Distance + view.Right * SideShift;
        return at with { Y = layout.WalkableHeightAt(at.X, at.Z) };
    }
}
