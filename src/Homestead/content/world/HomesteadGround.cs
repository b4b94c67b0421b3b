using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// The shape of the land: a gentle hill with the yard flattened on its top, a soft roll across the fields and a
/// rise into the woods along the map's edges, so the house looks out over everything that comes for it.
/// </summary>
internal static class HomesteadGround
{
    /// <summary>Samples the land into a height field covering the whole map.</summary>
    public static HeightField CreateHeights()
    {
        var samples = (int)(2f * MapPlan.HalfSize / MapPlan.CellSize) + 1;
        var field = new HeightField(samples, samples, MapPlan.CellSize, new Vector3(-MapPlan.HalfSize, 0f, -MapPlan.HalfSize));
        field.Fill(Height);
        return field;
    }

    /// <summary>Ground height at a world X and Z.</summary>
    public static float Height(float x, float z)
    {
        var h = Rolling(x, z);
        h = Flatten(h, MapPlan.PlateauHeight, Outside(x, z, MapPlan.YardMin, MapPlan.YardMax), 3f, 16f);
        var barnPad = Rolling(MapPlan.Barn.X, MapPlan.Barn.Y);
        return Flatten(h, barnPad, Outside(x, z, MapPlan.Barn - MapPlan.BarnHalf, MapPlan.Barn + MapPlan.BarnHalf), 1f, 8f);
    }

    /// <summary>
    /// Where feet stand: the house floor and porch deck, their steps, or else the ground. Matches the colliders, so
    /// a navigation grid baked with it puts agents on the floor inside the house.
    /// </summary>
    public static float WalkableHeight(HeightField ground, float x, float z)
    {
        var terrain = ground.HeightAt(x, z);
        if (MathF.Abs(x) <= MapPlan.HouseHalf.X + 0.1f && z >= MapPlan.PorchFront && z <= MapPlan.HouseHalf.Y + 0.1f) return MapPlan.FloorHeight;
        var rise = 0f;
        if (MathF.Abs(x) <= FarmhouseModel.StepsHalfWidth && z < MapPlan.PorchFront) rise = 1f - (MapPlan.PorchFront - z) / FarmhouseModel.RampRun;
        var back = MapPlan.HouseHalf.Y + 0.1f;
        if (MathF.Abs(x - FarmhouseModel.BackDoorX) <= FarmhouseModel.BackStepHalfWidth && z > back) rise = 1f - (z - back) / FarmhouseModel.RampRun;
        return rise > 0f ? MathF.Max(terrain, MathUtil.Lerp(terrain, MapPlan.FloorHeight, rise)) : terrain;
    }

    private static float Rolling(float x, float z)
    {
        var r = MathF.Sqrt(x * x + z * z);
        var hill = MapPlan.PlateauHeight * MathF.Exp(-(r / 64f) * (r / 64f));
        var rim = 3f * SmoothStep(72f, 108f, MathF.Max(MathF.Abs(x), MathF.Abs(z)));
        var roll = 0.8f * MathF.Sin(x * 0.045f + 0.8f) * MathF.Cos(z * 0.038f - 0.4f) + 0.35f * MathF.Sin((x + z) * 0.09f + 1.3f);
        return hill + rim + roll * SmoothStep(26f, 52f, r);
    }

    /// <summary>How far a point lies outside a rectangle (negative inside).</summary>
    private static float Outside(float x, float z, Vector2 min, Vector2 max) =>
        MathF.Max(MathF.Max(min.X - x, x - max.X), MathF.Max(min.Y - z, z - max.Y));

    private static float Flatten(float height, float level, float outside, float keepFlat, float blend) =>
        level + (height - level) * SmoothStep(keepFlat, blend, outside);

    private static float SmoothStep(float edge0, float edge1, float x)
    {
        var t = MathUtil.Clamp01((x - edge0) / (edge1 - edge0));
        return t * t * (3f - 2f * t);
    }
}
