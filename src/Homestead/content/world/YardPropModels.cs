using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>The small things of a working yard, each standing on its origin and facing -Z.</summary>
internal static class YardPropModels
{
    private static readonly Quaternion AlongX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI * 0.5f);
    private static readonly Quaternion AlongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI * 0.5f);

    /// <summary>A stone well with a little shingled roof over its windlass and a bucket.</summary>
    public static void Well(MeshBuilder b)
    {
        b.Rough(0.05f, 1f, 0.12f);
        b.Frustum(new Vector3(0f, -0.2f, 0f), 0.95f, 0.88f, 1.05f, 9, MapPalette.Stone);
        b.Rough(0f, 0f, 0f);
        b.Cylinder(new Vector3(0f, 0.6f, 0f), 0.72f, 0.27f, 9, MapPalette.DarkOpening);
        b.Rough(0.02f, 1.5f, 0.06f);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(-0.82f, 1.15f, 0f), new Vector3(0.14f, 2.3f, 0.14f), MapPalette.WoodDark);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(0.82f, 1.15f, 0f), new Vector3(0.14f, 2.3f, 0.14f), MapPalette.WoodDark);
        b.Cylinder(new Vector3(0.8f, 1.6f, 0f), 0.09f, 1.6f, 6, MapPalette.Wood, AlongX);
        b.Box(new Vector3(0.95f, 1.45f, 0f), new Vector3(0.05f, 0.35f, 0.05f), MapPalette.IronDark);
        b.BoxWithout(BoxFaces.Top | BoxFaces.Bottom, new Vector3(0f, 1.25f, 0f), new Vector3(0.02f, 0.7f, 0.02f), MapPalette.WoodLight);
        b.Frustum(new Vector3(0f, 0.7f, 0f), 0.16f, 0.2f, 0.28f, 7, MapPalette.WoodDark);
        b.Rough(0.015f, 0.8f, 0.1f);
        foreach (var side in new[] { -1f, 1f })
        {
            var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, side * 0.75f);
            b.Box(new Vector3(0f, 2.55f, side * 0.42f), new Vector3(2.1f, 0.06f, 1.1f), MapPalette.WoodWeathered.Scaled(0.85f), rotation);
        }

        b.Box(new Vector3(0f, 2.8f, 0f), new Vector3(2.15f, 0.1f, 0.14f), MapPalette.WoodDark);
    }

    /// <summary>
    /// A plank water trough on short legs, brimming. The water hides the trough's floor, so it has none; the planks
    /// stand on the ground, the end ones between the sides, and the straps lie on the planks.
    /// </summary>
    public static void Trough(MeshBuilder b)
    {
        b.Rough(0.01f, 0.6f, 0.08f);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 0.3f, -0.32f), new Vector3(2.2f, 0.45f, 0.07f), MapPalette.Wood);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 0.3f, 0.32f), new Vector3(2.2f, 0.45f, 0.07f), MapPalette.Wood);
        const BoxFaces butted = BoxFaces.Bottom | BoxFaces.Front | BoxFaces.Back;
        b.BoxWithout(butted, new Vector3(-1.08f, 0.3f, 0f), new Vector3(0.07f, 0.45f, 0.6f), MapPalette.Wood);
        b.BoxWithout(butted, new Vector3(1.08f, 0.3f, 0f), new Vector3(0.07f, 0.45f, 0.6f), MapPalette.Wood);
        foreach (var x in new[] { -0.9f, 0.9f })
        {
            b.BoxWithout(BoxFaces.Bottom, new Vector3(x, 0.05f, 0f), new Vector3(0.1f, 0.2f, 0.8f), MapPalette.WoodDark);
            b.BoxWithout(BoxFaces.Back | BoxFaces.Bottom, new Vector3(x, 0.3f, -0.37f), new Vector3(0.06f, 0.5f, 0.04f), MapPalette.IronDark);
            b.BoxWithout(BoxFaces.Front | BoxFaces.Bottom, new Vector3(x, 0.3f, 0.37f), new Vector3(0.06f, 0.5f, 0.04f), MapPalette.IronDark);
        }

        b.Rough(0f, 0f, 0f);
        b.Quad(new Vector3(0f, 0.465f, 0f), new Vector2(2.1f, 0.58f), MapPalette.Water);
    }

    /// <summary>Split logs stacked between two stakes along X, ends out, with a chopping block beside them.</summary>
    public static void Woodpile(MeshBuilder b, int seed)
    {
        var random = new Random(seed);
        b.Rough(0.02f, 3f, 0.12f);
        for (var layer = 0; layer < 4; layer++)
        {
            var count = 6 - (layer == 3 ? 2 : 0);
            for (var i = 0; i < count; i++)
            {
                var x = -0.85f + (i + (layer % 2) * 0.5f) * 0.3f + (layer == 3 ? 0.3f : 0f);
                var radius = 0.12f + random.NextSingle() * 0.04f;
                var colour = Color.Lerp(MapPalette.WoodLight, MapPalette.Wood, random.NextSingle());
                b.Cylinder(new Vector3(x, 0.14f + layer * 0.26f, -0.28f), radius, 0.56f, 5, colour, AlongZ);
            }
        }

        b.Rough(0.02f, 2f, 0.05f);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(-1.05f, 0.55f, 0f), new Vector3(0.1f, 1.2f, 0.1f), MapPalette.WoodDark);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(1.05f, 0.55f, 0f), new Vector3(0.1f, 1.2f, 0.1f), MapPalette.WoodDark);
        b.Cylinder(new Vector3(1.7f, 0f, -0.5f), 0.32f, 0.5f, 7, MapPalette.Wood);
        b.Box(new Vector3(1.72f, 0.78f, -0.46f), new Vector3(0.05f, 0.6f, 0.05f), MapPalette.WoodLight, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f));
        b.Box(new Vector3(1.6f, 0.55f, -0.46f), new Vector3(0.05f, 0.12f, 0.2f), MapPalette.Iron, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f));
    }

    /// <summary>
    /// A slatted wooden crate of the given size standing on the ground, its edges framed. The frame half sinks into
    /// the box, so its pieces show only their outer faces; the posts and rails butt into each other.
    /// </summary>
    public static void Crate(MeshBuilder b, Vector3 at, float size, float yaw, Color wood)
    {
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
        Vector3 On(float x, float y, float z) => at + Vector3.Transform(new Vector3(x, y, z) * size, rotation);
        b.Rough(0.008f, 0.3f, 0.08f);
        b.BoxWithout(BoxFaces.Bottom, On(0f, 0.5f, 0f), new Vector3(0.94f, 0.94f, 0.94f) * size, wood, rotation);
        var edge = wood.Scaled(0.72f);
        foreach (var (x, z) in new[] { (-0.48f, -0.48f), (0.48f, -0.48f), (-0.48f, 0.48f), (0.48f, 0.48f) })
        {
            var inward = (x < 0f ? BoxFaces.Right : BoxFaces.Left) | (z < 0f ? BoxFaces.Back : BoxFaces.Front);
            b.BoxWithout(inward | BoxFaces.Bottom, On(x, 0.5f, z), new Vector3(0.1f, 1f, 0.1f) * size, edge, rotation);
        }

        // Each rail ends in the posts and sinks halfway into the box: only its top and its outer face show.
        void Rail(Vector3 centre, Vector3 extent, BoxFaces outer) => b.BoxWithout(~(BoxFaces.Top | outer), centre, extent * size, edge, rotation);
        foreach (var y in new[] { 0.04f, 0.96f })
        {
            Rail(On(0f, y, -0.48f), new Vector3(1f, 0.08f, 0.08f), BoxFaces.Front);
            Rail(On(0f, y, 0.48f), new Vector3(1f, 0.08f, 0.08f), BoxFaces.Back);
            Rail(On(-0.48f, y, 0f), new Vector3(0.08f, 0.08f, 1f), BoxFaces.Left);
            Rail(On(0.48f, y, 0f), new Vector3(0.08f, 0.08f, 1f), BoxFaces.Right);
        }

        var brace = rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI * 0.25f);
        b.BoxWithout(BoxFaces.Back | BoxFaces.Left | BoxFaces.Right, On(0f, 0.5f, -0.485f), new Vector3(1.2f, 0.08f, 0.05f) * size, edge, brace);
        b.BoxWithout(BoxFaces.Front | BoxFaces.Left | BoxFaces.Right, On(0f, 0.5f, 0.485f), new Vector3(1.2f, 0.08f, 0.05f) * size, edge, brace);
    }

    /// <summary>A dog kennel with a red gable roof and a dark doorway in its -Z face, a bowl before it.</summary>
    public static void Kennel(MeshBuilder b)
    {
        // The gable wedges sit on the box under the roof, so only their end faces show; the roof's underside hangs
        // below any eye.
        b.Rough(0.01f, 0.5f, 0.07f);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 0.42f, 0f), new Vector3(1f, 0.84f, 1.3f), MapPalette.Wood);
        foreach (var side in new[] { -1f, 1f })
        {
            b.Without(face => MathF.Abs(face.Normal.Z) < 0.9f, part => part.Wedge(new Vector3(side * 0.25f, 1.07f, 0f), new Vector3(1.3f, 0.46f, 0.5f), MapPalette.Wood, Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * MathF.PI * 0.5f)));
            var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -side * 0.75f);
            b.BoxWithout(BoxFaces.Bottom, new Vector3(side * 0.32f, 1.046f, 0f), new Vector3(0.82f, 0.05f, 1.45f), MapPalette.BarnRed, rotation);
        }

        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 1.32f, 0f), new Vector3(0.1f, 0.05f, 1.5f), MapPalette.BarnRed.Scaled(0.8f));

        b.Rough(0f, 0f, 0f);
        b.BoxWithout(~BoxFaces.Front, new Vector3(0f, 0.33f, -0.66f), new Vector3(0.46f, 0.56f, 0.02f), MapPalette.DarkOpening);
        b.Frustum(new Vector3(0.45f, 0f, -1f), 0.12f, 0.16f, 0.08f, 6, MapPalette.Iron);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(-0.3f, 0.05f, -1.05f), new Vector3(0.28f, 0.07f, 0.07f), MapPalette.TrimWhite, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.6f));
    }

    /// <summary>
    /// A trestle table with a turntable in the middle whose cradle tops out just under <paramref name="turntableHeight"/>,
    /// where the weapon on show turns, and two tins of ammunition.
    /// </summary>
    public static void WeaponTable(MeshBuilder b, float turntableHeight)
    {
        b.Rough(0.008f, 0.3f, 0.06f);
        // Legs stand on the deck under the top; the spindle runs from the turntable into the cradle.
        b.Box(new Vector3(0f, 0.82f, 0f), new Vector3(1.8f, 0.06f, 0.72f), MapPalette.Wood);
        foreach (var x in new[] { -0.75f, 0.75f })
        {
            b.BoxWithout(BoxFaces.Top | BoxFaces.Bottom, new Vector3(x, 0.4f, -0.25f), new Vector3(0.07f, 0.8f, 0.07f), MapPalette.WoodDark, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.12f));
            b.BoxWithout(BoxFaces.Top | BoxFaces.Bottom, new Vector3(x, 0.4f, 0.25f), new Vector3(0.07f, 0.8f, 0.07f), MapPalette.WoodDark, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.12f));
        }

        b.Cylinder(new Vector3(0f, 0.85f, 0f), 0.34f, 0.05f, 8, MapPalette.Iron);
        b.Frustum(new Vector3(0f, 0.9f, 0f), 0.03f, 0.03f, turntableHeight - 0.96f, 6, MapPalette.IronDark, capped: false);
        b.Box(new Vector3(0f, turntableHeight - 0.06f, 0f), new Vector3(0.2f, 0.03f, 0.07f), MapPalette.IronDark);
        AmmoTin(b, new Vector3(-0.62f, 0.85f, 0.05f));
        AmmoTin(b, new Vector3(0.6f, 0.85f, -0.1f));
    }

    private static void AmmoTin(MeshBuilder b, Vector3 at)
    {
        b.BoxWithout(BoxFaces.Bottom, at + new Vector3(0f, 0.1f, 0f), new Vector3(0.32f, 0.2f, 0.18f), MapPalette.ShutterGreen.Scaled(0.9f));
        b.BoxWithout(BoxFaces.Bottom, at + new Vector3(0f, 0.205f, 0f), new Vector3(0.12f, 0.02f, 0.04f), MapPalette.Iron);
    }

    /// <summary>A plank bench along the model's X.</summary>
    public static void Bench(MeshBuilder b)
    {
        b.Rough(0.008f, 0.6f, 0.06f);
        b.Box(new Vector3(0f, 0.45f, 0f), new Vector3(1.3f, 0.06f, 0.38f), MapPalette.WoodWeathered);
        b.Box(new Vector3(0f, 0.75f, 0.17f), new Vector3(1.3f, 0.22f, 0.05f), MapPalette.WoodWeathered.Scaled(0.92f));
        // Legs stand on the deck under the seat; the back's posts run from the seat into the back board.
        foreach (var x in new[] { -0.55f, 0.55f })
        {
            b.BoxWithout(BoxFaces.Top | BoxFaces.Bottom, new Vector3(x, 0.22f, 0f), new Vector3(0.06f, 0.44f, 0.34f), MapPalette.WoodDark);
            b.BoxWithout(BoxFaces.Top | BoxFaces.Bottom, new Vector3(x, 0.62f, 0.17f), new Vector3(0.05f, 0.34f, 0.05f), MapPalette.WoodDark);
        }
    }

    /// <summary>
    /// A hooped rain barrel with its lid on. The lower half stands on the ground and opens into the upper one, and
    /// the hoops lie on the staves, so none of them has ends.
    /// </summary>
    public static void RainBarrel(MeshBuilder b)
    {
        b.Rough(0.01f, 1f, 0.06f);
        b.Frustum(Vector3.Zero, 0.33f, 0.37f, 0.45f, 10, MapPalette.Wood, capped: false);
        b.Frustum(new Vector3(0f, 0.45f, 0f), 0.37f, 0.33f, 0.45f, 10, MapPalette.Wood.Scaled(0.95f));
        b.Rough(0f, 0f, 0.04f);
        foreach (var y in new[] { 0.12f, 0.74f }) b.Frustum(new Vector3(0f, y, 0f), 0.365f, 0.365f, 0.05f, 10, MapPalette.IronDark, capped: false);
    }

    /// <summary>A washing line between two T-posts along the model's Z, with a few things hung out to dry.</summary>
    public static void Clothesline(MeshBuilder b, float length)
    {
        var half = length * 0.5f;
        b.Rough(0.015f, 1.5f, 0.06f);
        foreach (var z in new[] { -half, half })
        {
            b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 0.9f, z), new Vector3(0.1f, 2.1f, 0.1f), MapPalette.WoodWeathered);
            b.Box(new Vector3(0f, 1.9f, z), new Vector3(0.9f, 0.08f, 0.08f), MapPalette.WoodWeathered);
        }

        // The lines end inside the cross bars.
        b.Rough(0f, 0f, 0f);
        foreach (var x in new[] { -0.35f, 0.35f }) b.BoxWithout(BoxFaces.Front | BoxFaces.Back, new Vector3(x, 1.86f, 0f), new Vector3(0.015f, 0.015f, length), MapPalette.TrimWhite.Scaled(0.8f));
        b.Rough(0.02f, 3f, 0.08f);
        var cloths = new[] { MapPalette.TrimWhite, MapPalette.FadedRed.Scaled(1.2f), MapPalette.ShutterGreen.Scaled(1.3f), MapPalette.Sandbag };
        for (var i = 0; i < cloths.Length; i++)
        {
            var z = -half + 0.9f + i * (length - 1.8f) / (cloths.Length - 1);
            b.Box(new Vector3(i % 2 == 0 ? -0.35f : 0.35f, 1.5f, z), new Vector3(0.03f, 0.7f - (i % 2) * 0.2f, 0.75f), cloths[i]);
        }
    }

    /// <summary>A raised vegetable bed of the given size with rows of round heads.</summary>
    public static void GardenBed(MeshBuilder b, Vector2 size, int seed)
    {
        var random = new Random(seed);
        // The boards stand in the ground round the soil, the end boards between the side ones; the lower part of
        // each head is in the soil.
        const float soilTop = 0.15f;
        b.Rough(0.01f, 0.5f, 0.06f);
        b.BoxWithout(~BoxFaces.Top, new Vector3(0f, soilTop - 0.09f, 0f), new Vector3(size.X, 0.18f, size.Y), MapPalette.Ploughed);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 0.09f, -size.Y * 0.5f), new Vector3(size.X + 0.1f, 0.2f, 0.08f), MapPalette.WoodDark);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 0.09f, size.Y * 0.5f), new Vector3(size.X + 0.1f, 0.2f, 0.08f), MapPalette.WoodDark);
        b.BoxWithout(BoxFaces.Bottom | BoxFaces.Front | BoxFaces.Back, new Vector3(-size.X * 0.5f, 0.09f, 0f), new Vector3(0.08f, 0.2f, size.Y), MapPalette.WoodDark);
        b.BoxWithout(BoxFaces.Bottom | BoxFaces.Front | BoxFaces.Back, new Vector3(size.X * 0.5f, 0.09f, 0f), new Vector3(0.08f, 0.2f, size.Y), MapPalette.WoodDark);
        b.Rough(0.04f, 0f, 0.12f);
        for (var z = -size.Y * 0.5f + 0.45f; z < size.Y * 0.5f - 0.2f; z += 0.7f)
        {
            for (var x = -size.X * 0.5f + 0.4f; x < size.X * 0.5f - 0.2f; x += 0.6f)
            {
                var colour = Color.Lerp(MapPalette.Leaf, MapPalette.BirchLeaf, random.NextSingle());
                var radius = 0.16f + random.NextSingle() * 0.05f;
                b.Without(face => face.Top < soilTop - 0.02f, part => part.Sphere(new Vector3(x, 0.22f, z), radius, colour, 0, new Vector3(1f, 0.75f, 1f)));
            }
        }
    }
}
