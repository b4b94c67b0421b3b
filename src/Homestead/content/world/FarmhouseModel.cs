using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// The farmhouse at the origin: a clapboard house on a stone footing with a slate roof, a chimney, glowing
/// windows, an open front door onto a railed porch, and a back door. Model space has the yard at y = 0 and the
/// porch facing -Z; the colliders keep the player and the zombies out of the walls but let them through the doors.
/// </summary>
internal static partial class FarmhouseModel
{
    /// <summary>Half the width of the porch steps and their ramp.</summary>
    public const float StepsHalfWidth = 1.2f;

    /// <summary>How far the step ramps reach out from the floor's edge.</summary>
    public const float RampRun = 1.1f;

    public const float BackDoorX = -2.5f;

    public const float BackStepHalfWidth = 0.8f;

    private const float Wall = 0.2f;
    private const float Floor = MapPlan.FloorRise;
    private const float Eave = Floor + 3f;
    private const float RoofRise = 2.6f;
    private const float Ridge = Eave + RoofRise;
    private const float DoorWidth = 1.4f;
    private const float DoorHeight = 2.3f;
    private const float PorchPostZ = -6.45f;
    private const float PorchPostX = 1.4f;

    private static readonly Vector3 Origin = new(0f, MapPlan.PlateauHeight, 0f);

    public static void Build(MapAssembly map)
    {
        var house = map.Own("Farmhouse", map.Materials.Scenery);
        var glass = map.Own("Farmhouse windows", map.Materials.Windows, castShadows: false);
        house.At(Origin);
        Footing(house);
        Walls(house);
        Openings(house, glass);
        Gables(house, glass);
        Roof(house);
        Porch(house, map.Lanterns);
        Interior(house);
        house.Done();
        glass.Done();
        map.Lanterns.Done();
        AddSolids(map);
    }

    /// <summary>Sets the builder's placement to a frame in model space (origin, turn) and returns it.</summary>
    private static MeshBuilder InFrame(MeshBuilder b, Vector3 local, float yaw)
    {
        b.Transform = Facing.Place(Origin + local, yaw);
        return b;
    }

    private static void Home(MeshBuilder b) => b.Transform = Facing.Place(Origin, 0f);

    private static void AddSolids(MapAssembly map)
    {
        var y = MapPlan.PlateauHeight;
        var h = MapPlan.HouseHalf;
        var wallMid = y + Floor + 1.5f;
        var wallSize = new Vector3(0f, 3f, Wall);
        map.Solid("House floor", new Vector3(0f, y - 0.1f, (MapPlan.PorchFront + h.Y + 0.1f) * 0.5f), new Vector3(2f * h.X + 0.2f, 0.8f, h.Y + 0.1f - MapPlan.PorchFront), blocksPaths: false);
        var frontPiece = h.X - DoorWidth * 0.5f;
        map.Solid("Front wall west", new Vector3(-h.X + frontPiece * 0.5f, wallMid, -h.Y + Wall * 0.5f), wallSize with { X = frontPiece });
        map.Solid("Front wall east", new Vector3(h.X - frontPiece * 0.5f, wallMid, -h.Y + Wall * 0.5f), wallSize with { X = frontPiece });
        var backWest = BackDoorX - DoorWidth * 0.5f + h.X;
        var backEast = h.X - (BackDoorX + DoorWidth * 0.5f);
        map.Solid("Back wall west", new Vector3(-h.X + backWest * 0.5f, wallMid, h.Y - Wall * 0.5f), wallSize with { X = backWest });
        map.Solid("Back wall east", new Vector3(h.X - backEast * 0.5f, wallMid, h.Y - Wall * 0.5f), wallSize with { X = backEast });
        map.Solid("West wall", new Vector3(-h.X + Wall * 0.5f, wallMid, 0f), new Vector3(Wall, 3f, 2f * h.Y));
        map.Solid("East wall", new Vector3(h.X - Wall * 0.5f, wallMid, 0f), new Vector3(Wall, 3f, 2f * h.Y));

        var railMid = y + Floor + 0.5f;
        var bay = h.X - PorchPostX;
        map.Solid("Porch rail west", new Vector3(-PorchPostX - bay * 0.5f, railMid, PorchPostZ), new Vector3(bay + 0.1f, 1f, 0.15f));
        map.Solid("Porch rail east", new Vector3(PorchPostX + bay * 0.5f, railMid, PorchPostZ), new Vector3(bay + 0.1f, 1f, 0.15f));
        var side = -h.Y - PorchPostZ;
        map.Solid("Porch rail west end", new Vector3(-h.X + 0.05f, railMid, -h.Y - side * 0.5f), new Vector3(0.15f, 1f, side));
        map.Solid("Porch rail east end", new Vector3(h.X - 0.05f, railMid, -h.Y - side * 0.5f), new Vector3(0.15f, 1f, side));

        Ramp(map, "Porch steps", new Vector3(0f, y, MapPlan.PorchFront), -1f, 2f * StepsHalfWidth);
        Ramp(map, "Back steps", new Vector3(BackDoorX, y, h.Y + 0.1f), 1f, 2f * BackStepHalfWidth);

        foreach (var (name, at, size) in Furniture) map.Solid(name, Origin + at + new Vector3(0f, size.Y * 0.5f, 0f), size);
    }

    /// <summary>A sloping box from the floor's edge down to the ground, so walking up the steps needs no jump.</summary>
    private static void Ramp(MapAssembly map, string name, Vector3 edge, float outward, float width)
    {
        var slope = MathF.Atan2(Floor, RampRun);
        var top = edge + new Vector3(0f, Floor, 0f);
        var foot = edge + new Vector3(0f, 0f, outward * RampRun);
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, outward * slope);
        var normal = Vector3.Transform(Vector3.UnitY, rotation);
        var length = Vector3.Distance(top, foot) + 0.2f;
        map.Solid(name, (top + foot) * 0.5f - normal * 0.1f, new Vector3(width, 0.2f, length), rotation);
    }
}
