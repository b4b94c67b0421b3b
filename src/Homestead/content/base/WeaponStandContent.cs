using System.Numerics;
using Homestead.Base;
using Homestead.Content.Models;
using Homestead.Content.World;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Base;

/// <summary>
/// The weapon shop's turntable on the porch table: a dark wooden disc carrying every weapon's model side-on, each
/// sized to about the same length and centred over the disc. It turns slowly, stops while pressed and can be dragged
/// round. It is shown only while the shop is open.
/// </summary>
internal static class WeaponStandContent
{
    // Long guns shrink and pistols grow towards this length, so every weapon fills the gap between the shop's panels.
    private const float ShownLength = 0.72f;
    private const float LargestGrowth = 2.2f;
    private const float Lift = 0.2f;

    private static readonly Color Wood = Color.FromHex("#4A3322");
    private static readonly Color Felt = Color.FromHex("#2E4A38");

    public sealed record Parts(Entity Stand, WeaponsRotationManager Rotation, Entity[] Models);

    public static Parts Build(Game game, HomesteadLayout layout)
    {
        var stand = new Entity("WeaponTurntable", layout.WeaponStand.Position + new Vector3(0f, Lift, 0f), layout.WeaponStand.Rotation);
        var rotation = stand.Add(new WeaponsRotationManager());
        stand.Add(new CharacterDragRotate());
        stand.Add(new BoxCollider { Size = new Vector3(ShownLength + 0.2f, 0.5f, ShownLength + 0.2f), Center = new Vector3(0f, 0.05f, 0f) });
        var disc = new Entity("TurntableDisc", new Vector3(0f, -Lift, 0f), parent: stand.Transform);
        disc.Add(new MeshRenderer(DiscMesh(), new Material("turntable", Color.White)));

        var models = new Entity[WeaponModels.Count];
        for (var id = 0; id < models.Length; id++) models[id] = OnShow(id, stand.Transform);
        stand.SetActive(false);
        game.Add(stand);
        return new Parts(stand, rotation, models);
    }

    // Turned a quarter so the barrel points across the view, and moved so the middle of the gun is over the disc.
    private static Entity OnShow(int id, Transform stand)
    {
        var holder = new Entity($"WeaponOnShow{id}", rotation: Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f), parent: stand);
        var model = WeaponModels.Build(id);
        var bounds = ModelBounds(model);
        var scale = MathF.Min(LargestGrowth, ShownLength / MathF.Max(0.05f, bounds.Size.Z));
        holder.Transform.LocalScale = new Vector3(scale);
        model.Transform.SetParent(holder.Transform, keepWorld: false);
        model.Transform.LocalPosition = -bounds.Center;
        return holder;
    }

    private static Bounds ModelBounds(Entity model)
    {
        var renderers = new List<MeshRenderer>();
        model.GetAllInChildren(renderers);
        var bounds = Bounds.Empty;
        foreach (var r in renderers) bounds = bounds.Encapsulate(r.WorldBounds);
        return bounds;
    }

    private static Mesh DiscMesh() =>
        new MeshBuilder(97) { ShadeVariation = 0.04f }
            .Cylinder(new Vector3(0f, 0f, 0f), ShownLength * 0.5f + 0.05f, 0.04f, 24, Wood)
            .Cylinder(new Vector3(0f, 0.04f, 0f), ShownLength * 0.5f, 0.01f, 24, Felt)
            .ToMesh("turntable");
}
