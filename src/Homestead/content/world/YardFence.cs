using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// The post-and-rail fence round the yard. It is broken by the seven gaps the first barricades close and by the
/// farm gate at the back, which stands open so the yard can always be reached. Posts stand in the ground and the
/// rails end inside them, so neither has its hidden faces drawn.
/// </summary>
internal static class YardFence
{
    private const float Height = 1.15f;
    private const float PostSpacing = 3f;

    public static void Build(MapAssembly map)
    {
        var b = map.Own("Yard fence", map.Materials.Scenery);
        var min = MapPlan.YardMin;
        var max = MapPlan.YardMax;
        var corners = new[] { new Vector2(min.X, min.Y), new Vector2(max.X, min.Y), new Vector2(max.X, max.Y), new Vector2(min.X, max.Y) };
        for (var side = 0; side < 4; side++)
        {
            var from = corners[side];
            var to = corners[(side + 1) % 4];
            foreach (var (a, c) in Runs(from, to)) Run(map, b, a, c);
        }

        OpenGate(b, map);
        b.Done();
    }

    /// <summary>The stretches of one side between its gaps, as (start, end) ground points.</summary>
    private static List<(Vector2 From, Vector2 To)> Runs(Vector2 from, Vector2 to)
    {
        var direction = Vector2.Normalize(to - from);
        var length = Vector2.Distance(from, to);
        var cuts = new List<(float Start, float End)>();
        foreach (var (centre, width) in Gaps())
        {
            var along = Vector2.Dot(centre - from, direction);
            var off = MathF.Abs(Vector2.Dot(centre - from, new Vector2(-direction.Y, direction.X)));
            if (off > 0.5f || along < 0f || along > length) continue;
            cuts.Add((along - width * 0.5f, along + width * 0.5f));
        }

        cuts.Sort();
        var runs = new List<(Vector2, Vector2)>();
        var start = 0f;
        foreach (var (cutStart, cutEnd) in cuts)
        {
            if (cutStart > start + 0.1f) runs.Add((from + direction * start, from + direction * cutStart));
            start = cutEnd;
        }

        if (length > start + 0.1f) runs.Add((from + direction * start, to));
        return runs;
    }

    private static IEnumerable<(Vector2 Centre, float Width)> Gaps()
    {
        foreach (var spot in MapPlan.Barricades) yield return (spot.Position, MapPlan.GapWidth);

        yield return (MapPlan.BackGate, MapPlan.BackGateWidth);
    }

    /// <summary>Posts every couple of metres with two rails between each pair, and one solid along the whole run.</summary>
    private static void Run(MapAssembly map, MeshBuilder b, Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        var direction = (to - from) / length;
        var count = Math.Max(1, (int)MathF.Round(length / PostSpacing));
        var y = map.GroundAt(from);
        var previous = Vector3.Zero;
        for (var i = 0; i <= count; i++)
        {
            var at = from + direction * (length * i / count);
            var post = map.OnGround(at);
            b.Rough(0.025f, 2.5f, 0.1f);
            b.BoxWithout(BoxFaces.Bottom, post + new Vector3(0f, Height * 0.5f - 0.1f, 0f), new Vector3(0.16f, Height + 0.2f, 0.16f), MapPalette.WoodWeathered.Scaled(0.92f));
            if (i > 0) Rails(b, previous, post, i);
            previous = post;
        }

        var middle = (from + to) * 0.5f;
        var yaw = Facing.Yaw(new Vector2(direction.Y, -direction.X));
        map.Solid("Yard fence", new Vector3(middle.X, y + Height * 0.5f, middle.Y), new Vector3(length + 0.1f, Height + 0.1f, 0.22f), yaw);
    }

    private static void Rails(MeshBuilder b, Vector3 from, Vector3 to, int index)
    {
        var span = to - from;
        var rotation = MathUtil.LookRotation(span, Vector3.UnitY);
        var length = span.Length();
        b.Rough(0.015f, 1.2f, 0.1f);
        foreach (var height in new[] { 0.45f, 0.95f })
        {
            // An odd rail has come loose at one end and hangs slanted.
            var sag = index % 5 == 3 && height < 0.5f ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.12f) : Quaternion.Identity;
            var centre = (from + to) * 0.5f + new Vector3(0f, height, 0f);
            b.BoxWithout(BoxFaces.Front | BoxFaces.Back, centre, new Vector3(0.07f, 0.11f, length), MapPalette.WoodWeathered, rotation * sag);
        }
    }

    /// <summary>The back gate's leaf, swung fully open against the inside of the fence.</summary>
    private static void OpenGate(MeshBuilder b, MapAssembly map)
    {
        var hinge = MapPlan.BackGate + new Vector2(MapPlan.BackGateWidth * 0.5f, -0.25f);
        var foot = map.OnGround(hinge);
        b.At(foot).Rough(0.01f, 0.8f, 0.08f);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 0.7f, 0.25f), new Vector3(0.2f, 1.6f, 0.2f), MapPalette.WoodDark);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(-MapPlan.BackGateWidth * 0.5f * 2f, 0.7f, 0.25f), new Vector3(0.2f, 1.6f, 0.2f), MapPalette.WoodDark);
        const float leaf = 3.8f;
        foreach (var height in new[] { 0.25f, 0.65f, 1.05f })
        {
            b.Box(new Vector3(leaf * 0.5f + 0.1f, height, 0f), new Vector3(leaf, 0.12f, 0.05f), MapPalette.WoodLight);
        }

        b.Box(new Vector3(0.15f, 0.65f, 0f), new Vector3(0.1f, 1f, 0.06f), MapPalette.WoodLight);
        b.Box(new Vector3(leaf + 0.05f, 0.65f, 0f), new Vector3(0.1f, 1f, 0.06f), MapPalette.WoodLight);
        b.Box(new Vector3(leaf * 0.5f + 0.1f, 0.65f, 0f), new Vector3(leaf - 0.1f, 0.08f, 0.05f), MapPalette.WoodLight, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.21f));
        b.Done();
    }
}
