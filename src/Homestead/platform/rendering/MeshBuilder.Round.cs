/*
 * Builds round convex parts, such as tapered or pointed prisms and faceted balls, for a mesh
 * builder whose calls chain. Each shape first collects its corner points around its own centre,
 * then describes its faces as loops of corner indices, and finally passes both to AddConvexPart
 * with a placement matrix, a size and a colour. The corner and loop lists are scratch space shared
 * by all the shapes here, so each shape empties them before adding anything, and two shapes cannot
 * be built on one builder at the same time.
 */
using System.Numerics;

namespace Homestead.Platform.Rendering;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Corner indices of all faces, laid end to end; _loopSizes tells where each face stops.
    /// </summary>
    private readonly List<int> _loops = new();
    /// <summary>
    /// Corner count of each face, in the order of _loops: a capped six-sided cylinder gives six 4s,
    /// then two 6s.
    /// </summary>
    private readonly List<int> _loopSizes = new();

    /// <summary>
    /// A frustum along +Y (before rotation) standing on <paramref name="baseCentre"/>, with <paramref name="sides"/> flat sides.
    /// A top radius of 0 makes a cone; equal radii make a cylinder. Without <paramref name="capped"/> the ends stay
    /// open, for parts whose ends never show (a trunk in the ground and in the foliage, far away).
    /// </summary>
    public MeshBuilder Frustum(Vector3 baseCentre, float bottomRadius, float topRadius, float height, int sides, Color color, Quaternion? rotation = null, bool capped = true)
    {
        if (sides < 3) throw new ArgumentOutOfRangeException(nameof(sides), sides, "A round part needs at least 3 sides.");
        if (bottomRadius <= 0f && topRadius <= 0f) throw new ArgumentException("A round part needs a radius above 0 at one end at least.");
        _corners.Clear();
        _loops.Clear();
        _loopSizes.Clear();
        var half = height * 0.5f;
        // A radius of 0 or less collapses that end to a single corner, so the sides there become
        // triangles instead of quads with two coinciding corners.
        var apexBottom = bottomRadius <= 0f;
        var apexTop = topRadius <= 0f;
        var bottomStart = AddRing(-half, bottomRadius, sides, apexBottom);
        var topStart = AddRing(half, topRadius, sides, apexTop);
        for (var i = 0; i < sides; i++)
        {
            // The last side wraps to the first corner. With 6 sides the bottom ring is 0–5 and the
            // top 6–11, so side 5 becomes the loop 5, 0, 6, 11.
            var j = (i + 1) % sides;
            var b0 = apexBottom ? bottomStart : bottomStart + i;
            var b1 = apexBottom ? bottomStart : bottomStart + j;
            var t0 = apexTop ? topStart : topStart + i;
            var t1 = apexTop ? topStart : topStart + j;
            if (apexBottom) AddLoop(b0, t0, t1);
            else if (apexTop) AddLoop(b0, b1, t0);
            else AddLoop(b0, b1, t1, t0);
        }

        // A pointed end has no face to close. Both end loops run in the same angular order, so
        // winding alone does not tell which side is outside.
        if (!apexBottom && capped) AddRingLoop(bottomStart, sides);
        if (!apexTop && capped) AddRingLoop(topStart, sides);
        // The lift by half the height comes first, so the base centre rather than the middle is
        // the origin when Place is applied.
        var place = Matrix4x4.CreateTranslation(0f, half, 0f) * Place(baseCentre, rotation);
        var smallest = MathF.Min(height, 2f * MathF.Max(bottomRadius, topRadius));
        // The spans look straight into the lists' storage, so neither list may grow during this
        // call.
        AddConvexPart(_corners, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_loops), System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_loopSizes), smallest, place, color);
        return this;
    }

    /// <summary>A cylinder along +Y standing on <paramref name="baseCentre"/>.</summary>
    public MeshBuilder Cylinder(Vector3 baseCentre, float radius, float height, int sides, Color color, Quaternion? rotation = null) =>
        Frustum(baseCentre, radius, radius, height, sides, color, rotation);

    /// <summary>A cone along +Y standing on <paramref name="baseCentre"/>, tip up.</summary>
    public MeshBuilder Cone(Vector3 baseCentre, float radius, float height, int sides, Color color, Quaternion? rotation = null) =>
        Frustum(baseCentre, radius, 0f, height, sides, color, rotation);

    /// <summary>A faceted ball: an icosahedron split <paramref name="subdivisions"/> times (0 = 20 faces, 1 = 80, 2 = 320).</summary>
    public MeshBuilder Sphere(Vector3 centre, float radius, Color color, int subdivisions = 1, Vector3? scale = null)
    {
        if (subdivisions is < 0 or > 4) throw new ArgumentOutOfRangeException(nameof(subdivisions), subdivisions, "Use 0 to 4 subdivisions.");
        _corners.Clear();
        _loops.Clear();
        _loopSizes.Clear();
        var t = (1f + MathF.Sqrt(5f)) * 0.5f;
        ReadOnlySpan<float> ico = [-1, t, 0, 1, t, 0, -1, -t, 0, 1, -t, 0, 0, -1, t, 0, 1, t, 0, -1, -t, 0, 1, -t, t, 0, -1, t, 0, 1, -t, 0, -1, -t, 0, 1];
        // Normalising puts the 12 corners on the unit sphere, which Midpoint relies on; radius and
        // scale come only after splitting.
        for (var i = 0; i < 12; i++) _corners.Add(Vector3.Normalize(new Vector3(ico[i * 3], ico[i * 3 + 1], ico[i * 3 + 2])));
        ReadOnlySpan<int> faces = [0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8, 3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1];
        var triangles = new List<int>(faces.ToArray());
        var midpoints = new Dictionary<long, int>();
        for (var s = 0; s < subdivisions; s++)
        {
            var next = new List<int>(triangles.Count * 4);
            midpoints.Clear();
            for (var i = 0; i < triangles.Count; i += 3)
            {
                int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
                int ab = Midpoint(a, b, midpoints), bc = Midpoint(b, c, midpoints), ca = Midpoint(c, a, midpoints);
                // Three corner triangles and the middle one, all keeping the parent's winding.
                next.AddRange([a, ab, ca, b, bc, ab, c, ca, bc, ab, bc, ca]);
            }

            triangles = next;
        }

        var stretch = (scale ?? Vector3.One) * radius;
        for (var i = 0; i < _corners.Count; i++) _corners[i] *= stretch;
        _loops.AddRange(triangles);
        for (var i = 0; i < triangles.Count / 3; i++) _loopSizes.Add(3);
        // The division cancels the radius: radius 2 with scale (1, 0.5, 1) stretches to (2, 1, 2)
        // and gives 2, the thinnest diameter, of which half is passed on. The floor of 1e-6 avoids
        // dividing by zero.
        var smallest = 2f * radius * MathF.Min(stretch.X, MathF.Min(stretch.Y, stretch.Z)) / MathF.Max(radius, 1e-6f);
        AddConvexPart(_corners, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_loops), System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_loopSizes), smallest * 0.5f, Matrix4x4.CreateTranslation(centre), color);
        return this;
    }

    /// <summary>
    /// Returns the index of the first corner added, which callers need to address the ring or the
    /// lone apex.
    /// </summary>
    private int AddRing(float y, float radius, int sides, bool apex)
    {
        var start = _corners.Count;
        if (apex)
        {
            _corners.Add(new Vector3(0f, y, 0f));
            return start;
        }

        for (var i = 0; i < sides; i++)
        {
            var angle = i * MathF.Tau / sides;
            _corners.Add(new Vector3(MathF.Cos(angle) * radius, y, MathF.Sin(angle) * radius));
        }

        return start;
    }

    private void AddLoop(params ReadOnlySpan<int> corners)
    {
        foreach (var c in corners) _loops.Add(c);
        _loopSizes.Add(corners.Length);
    }

    private void AddRingLoop(int start, int sides)
    {
        for (var i = 0; i < sides; i++) _loops.Add(start + i);
        _loopSizes.Add(sides);
    }

    private int Midpoint(int a, int b, Dictionary<long, int> cache)
    {
        // The smaller index goes in the high half, so neighbouring triangles that walk their
        // shared edge in opposite directions find the same midpoint and share one corner.
        var key = a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;
        if (cache.TryGetValue(key, out var index)) return index;
        index = _corners.Count;
        _corners.Add(Vector3.Normalize((_corners[a] + _corners[b]) * 0.5f));
        cache[key] = index;
        return index;
    }
}
