using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Navigation;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// Plants the woods along the north, east and west edges, a thin hedgerow along the south, and a few lone trees
/// in the fields and the yard. Paths and spawn clearings stay open.
/// </summary>
internal static class WoodsPlanter
{
    private const float Spacing = 6f;
    private const float PathClearance = 2.4f;
    private const float ClearingRadius = 7f;

    private static readonly (Vector2 At, int Kind, float Scale)[] LoneTrees =
    {
        (MapPlan.YardOak, TreeModels.Oak, 1.35f),
        (new(7f, 50f), TreeModels.Oak, 1.1f),
        (new(-7f, 76f), TreeModels.Oak, 1.2f),
        (new(42f, 8f), TreeModels.Oak, 1.15f),
        (new(-40f, -28f), TreeModels.Oak, 1.05f),
        (new(-30f, 44f), TreeModels.Birch, 1.1f),
        (new(-27f, 47f), TreeModels.Birch, 0.95f),
        (new(34f, -31f), TreeModels.Birch, 1f),
        (new(-6f, 28f), TreeModels.Pine, 1.1f),
    };

    /// <summary>Fills the terrain's tree list and adds each trunk's collider and footprint.</summary>
    public static void Plant(Terrain terrain, MapAssembly assembly, Transform parent)
    {
        var random = new Random(4242);
        foreach (var (at, kind, scale) in LoneTrees) terrain.Trees.Add(Tree(assembly.Ground, at, kind, scale, random));
        for (var gz = -MapPlan.HalfSize; gz <= MapPlan.HalfSize; gz += Spacing)
        {
            for (var gx = -MapPlan.HalfSize; gx <= MapPlan.HalfSize; gx += Spacing)
            {
                var at = new Vector2(gx + Signed(random) * Spacing * 0.4f, gz + Signed(random) * Spacing * 0.4f);
                var chance = Density(at);
                if (chance <= 0f || random.NextSingle() > chance || !IsClear(at)) continue;
                var kind = PickKind(at, random);
                terrain.Trees.Add(Tree(assembly.Ground, at, kind, 0.8f + random.NextSingle() * 0.55f, random));
            }
        }

        terrain.MarkTreesChanged();
        var trunks = new Entity("Tree trunks", parent: parent) { Tag = MapAssembly.PropTag };
        foreach (var tree in terrain.Trees)
        {
            var radius = TreeModels.TrunkRadius[tree.Kind] * tree.Scale;
            trunks.Add(new CapsuleCollider { Radius = radius, Height = 4f, Center = tree.Position + new Vector3(0f, 2f, 0f) });
            assembly.Obstacles.Add(NavObstacle.Circle(Facing.Flat(tree.Position), radius));
        }
    }

    /// <summary>How likely a tree is here: none in the open, rising to certain a few metres into the woods.</summary>
    private static float Density(Vector2 p)
    {
        if (MathF.Abs(p.X) > MapPlan.HalfSize - 1.5f || MathF.Abs(p.Y) > MapPlan.HalfSize - 1.5f) return 0f;
        var north = -80f + 4f * MathF.Sin(p.X * 0.07f) - p.Y;
        var east = p.X - (80f + 4f * MathF.Sin(p.Y * 0.06f + 1f));
        var west = -80f - 4f * MathF.Sin(p.Y * 0.05f + 2f) - p.X;
        var depth = MathF.Max(north, MathF.Max(east, west));
        var woods = MathUtil.Clamp01((depth + 4f) / 12f);
        var hedge = p.Y > 95f + 2f * MathF.Sin(p.X * 0.1f) ? 0.45f : 0f;
        return MathF.Max(woods, hedge);
    }

    private static bool IsClear(Vector2 p)
    {
        foreach (var path in MapPlan.Paths)
        {
            if (path.DistanceTo(p) < path.Width * 0.5f + PathClearance) return false;
            if (Vector2.Distance(path.Start, p) < ClearingRadius) return false;
        }

        return true;
    }

    /// <summary>Mostly pine in the dark north woods, more oak and birch to the east and west and in the hedgerow.</summary>
    private static int PickKind(Vector2 p, Random random)
    {
        var roll = random.NextSingle();
        if (p.Y > 90f) return roll < 0.7f ? TreeModels.Oak : TreeModels.Birch;
        var pineShare = p.Y < -78f ? 0.7f : 0.45f;
        if (roll < pineShare) return TreeModels.Pine;
        return roll < pineShare + (1f - pineShare) * 0.7f ? TreeModels.Oak : TreeModels.Birch;
    }

    private static TreeInstance Tree(HeightField ground, Vector2 at, int kind, float scale, Random random) =>
        new(new Vector3(at.X, ground.HeightAt(at.X, at.Y), at.Y), scale, kind, random.NextSingle() * 360f);

    private static float Signed(Random random) => random.NextSingle() * 2f - 1f;
}
