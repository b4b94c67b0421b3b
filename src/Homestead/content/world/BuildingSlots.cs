/*
 * Turns the building spots in MapPlan into entities under one "Buildings" root and returns them as
 * a BuildingSet. Build handles barricades, traps, the outhouse and the house upgrade in turn,
 * giving each a mesh and, except for the traps, a box collider. Barricades and the outhouse also
 * get a path obstacle made from the same spot and yaw as the entity. OuthousePose and TrapPose
 * hold the placement sums on their own, so a pose can be had without building anything.
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Navigation;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// Builds every building slot as a named entity of its own — "Barricade0".."Barricade7", "TrapSlot0".."TrapSlot5",
/// "Outhouse" and "HouseUpgrade" — so a scene can hide or remove whatever has not been bought.
/// </summary>
internal static class BuildingSlots
{
    /// <summary>
    /// Entities and obstacles are added in the same pass, so index i means the same barricade in
    /// both returned lists and in MapPlan.Barricades.
    /// </summary>
    public static BuildingSet Build(HeightField ground, MapMaterials materials)
    {
        var root = new Entity("Buildings");
        var barricades = new List<Entity>();
        var obstacles = new List<NavObstacle>();
        for (var i = 0; i < MapPlan.Barricades.Length; i++)
        {
            var spot = MapPlan.Barricades[i];
            var yaw = Facing.Yaw(spot.Facing);
            var entity = Building($"Barricade{i}", root, OnGround(ground, spot.Position), Facing.Rotation(yaw));
            entity.Add(new MeshRenderer(BarricadeModel.Create(spot.Width, 900 + i), materials.Scenery, isStatic: true));
            // The entity's origin is at ground level, so the box is raised by half its height to
            // stand on the ground.
            entity.Add(new BoxCollider { Size = new Vector3(spot.Width, BarricadeModel.Height, BarricadeModel.Depth), Center = new Vector3(0f, BarricadeModel.Height * 0.5f, 0f) });
            barricades.Add(entity);
            // The obstacle takes half the width and depth, where the collider takes them whole.
            obstacles.Add(NavObstacle.Box(spot.Position, new Vector2(spot.Width, BarricadeModel.Depth) * 0.5f, yaw));
        }

        // All trap slots share this one mesh.
        var trapMesh = TrapBaseModel.Create();
        var traps = new List<Entity>();
        for (var i = 0; i < MapPlan.Traps.Length; i++)
        {
            var (at, rotation) = TrapPose(ground, i);
            // Traps bypass Building, so they carry no prop tag, and they get neither collider nor
            // obstacle.
            var entity = new Entity($"TrapSlot{i}", at, rotation, root.Transform);
            entity.Add(new MeshRenderer(trapMesh, materials.Scenery, isStatic: true) { CastShadows = false });
            traps.Add(entity);
        }

        var (outhousePosition, outhouseYaw) = OuthousePose(ground);
        var outhouse = Building("Outhouse", root, outhousePosition, Facing.Rotation(outhouseYaw));
        outhouse.Add(new MeshRenderer(OuthouseModel.Create(), materials.Scenery, isStatic: true));
        outhouse.Add(new BoxCollider { Size = OuthouseModel.Size, Center = new Vector3(0f, OuthouseModel.Size.Y * 0.5f, 0f) });
        var outhouseObstacle = NavObstacle.Box(MapPlan.Outhouse, new Vector2(OuthouseModel.Size.X, OuthouseModel.Size.Z) * 0.5f, outhouseYaw);

        var upgrade = Building("HouseUpgrade", root, HouseUpgradePosition, Quaternion.Identity);
        upgrade.Add(new MeshRenderer(HouseUpgradeModel.Create(), materials.Scenery, isStatic: true));
        var deckDepth = HouseUpgradeModel.DeckBack - HouseUpgradeModel.DeckFront;
        // The slab is 0.2 thick and centred 0.1 below DeckHeight, which puts its top exactly at
        // DeckHeight.
        upgrade.Add(new BoxCollider
        {
            Size = new Vector3(2f * HouseUpgradeModel.DeckHalfWidth, 0.2f, deckDepth),
            Center = new Vector3(0f, HouseUpgradeModel.DeckHeight - 0.1f, (HouseUpgradeModel.DeckBack + HouseUpgradeModel.DeckFront) * 0.5f),
        });
        return new BuildingSet(root, barricades, obstacles, traps, outhouse, outhouseObstacle, upgrade);
    }

    /// <summary>The house upgrade's origin: on the yard, at the middle of the porch.</summary>
    public static Vector3 HouseUpgradePosition => new(0f, MapPlan.PlateauHeight, -5.3f);

    public static (Vector3 Position, float Yaw) OuthousePose(HeightField ground) =>
        (OnGround(ground, MapPlan.Outhouse), Facing.Yaw(MapPlan.OuthouseFacing));

    /// <summary>A trap slot lies on its path, turned along it and tilted to the slope of the ground.</summary>
    public static (Vector3 Position, Quaternion Rotation) TrapPose(HeightField ground, int index)
    {
        var (pathIndex, near) = MapPlan.Traps[index];
        var path = MapPlan.Paths[pathIndex];
        var along = path.DistanceAlong(near);
        var at = path.PointAt(along);
        var yaw = Facing.Rotation(path.DirectionAt(along));
        var normal = ground.NormalAt(at.X, at.Y);
        // The axis is level and as long as the sine of the slope. On flat ground it shrinks to
        // zero and could not be normalized, hence the identity case. A normal of (0.6, 0.8, 0)
        // gives the axis (0, 0, -0.6) and a tilt of about 37 degrees towards +X.
        var axis = Vector3.Cross(Vector3.UnitY, normal);
        var tilt = axis.LengthSquared() > 1e-8f ? Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(normal.Y, -1f, 1f))) : Quaternion.Identity;
        // The right-hand factor acts first: yaw turns the trap along the path, then tilt lays it
        // on the slope. Swapped, the lean would turn with the path.
        return (OnGround(ground, at), tilt * yaw);
    }

    private static Entity Building(string name, Entity root, Vector3 position, Quaternion rotation) =>
        new(name, position, rotation, root.Transform) { Tag = MapAssembly.PropTag };

    /// <summary>
    /// The Y of a map point is world Z.
    /// </summary>
    private static Vector3 OnGround(HeightField ground, Vector2 at) => new(at.X, ground.HeightAt(at.X, at.Y), at.Y);
}
