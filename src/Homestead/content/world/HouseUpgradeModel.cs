using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// The house upgrade: the porch reinforced with tin sheets and boarded windows, and a sandbagged lookout deck
/// built over the porch roof on heavy posts, with a ladder and a flag. Model space has its origin on the yard at
/// the middle of the porch, -Z towards the front.
/// </summary>
internal static class HouseUpgradeModel
{
    public const float DeckHeight = 3.1f;
    public const float DeckHalfWidth = 3.2f;

    /// <summary>Front and back of the deck along Z, relative to the origin.</summary>
    public const float DeckFront = -1.7f;
    public const float DeckBack = 0.8f;

    /// <summary>The porch's front rail, just in front of its posts.</summary>
    private const float RailLine = -1.25f;
    private const float Floor = MapPlan.FloorRise;

    public static Mesh Create()
    {
        var b = new MeshBuilder(83);
        Deck(b);
        Sandbags(b);
        Reinforcement(b);
        Ladder(b);
        b.Rough(0.01f, 1f, 0.05f);
        b.Cylinder(new Vector3(DeckHalfWidth - 0.3f, DeckHeight, DeckFront + 0.3f), 0.04f, 2.6f, 6, MapPalette.WoodLight);
        b.Box(new Vector3(DeckHalfWidth - 0.7f, DeckHeight + 2.3f, DeckFront + 0.3f), new Vector3(0.8f, 0.5f, 0.02f), MapPalette.TractorRed, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.25f));
        return b.ToMesh("house upgrade");
    }

    private static void Deck(MeshBuilder b)
    {
        var depth = DeckBack - DeckFront;
        var middle = (DeckBack + DeckFront) * 0.5f;
        // The boards lie side by side; their tops, undersides and ends show.
        b.Rough(0.01f, 0.4f, 0.08f);
        for (var x = -DeckHalfWidth + 0.15f; x < DeckHalfWidth; x += 0.3f)
        {
            b.BoxWithout(BoxFaces.Left | BoxFaces.Right, new Vector3(x, DeckHeight - 0.03f, middle), new Vector3(0.28f, 0.06f, depth), MapPalette.WoodLight);
        }

        b.Box(new Vector3(0f, DeckHeight - 0.16f, DeckFront + 0.1f), new Vector3(2f * DeckHalfWidth, 0.2f, 0.2f), MapPalette.WoodDark);
        b.Box(new Vector3(0f, DeckHeight - 0.16f, DeckBack - 0.1f), new Vector3(2f * DeckHalfWidth, 0.2f, 0.2f), MapPalette.WoodDark);
        foreach (var x in new[] { -DeckHalfWidth + 0.15f, DeckHalfWidth - 0.15f })
        {
            b.BoxWithout(BoxFaces.Bottom, new Vector3(x, (DeckHeight - 0.21f) * 0.5f, RailLine - 0.15f), new Vector3(0.24f, DeckHeight + 0.09f, 0.24f), MapPalette.WoodDark);
            b.Box(new Vector3(x, DeckHeight - 0.16f, middle), new Vector3(0.2f, 0.2f, depth), MapPalette.WoodDark);
            var brace = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, x > 0f ? 0.7f : -0.7f);
            b.Box(new Vector3(x - MathF.Sign(x) * 0.45f, DeckHeight - 0.75f, RailLine - 0.15f), new Vector3(0.1f, 1.3f, 0.1f), MapPalette.WoodDark, brace);
        }
    }

    /// <summary>
    /// Three courses of sandbags round the front and sides of the deck, each course set half a bag over, each bag
    /// lying on the deck or the course below.
    /// </summary>
    private static void Sandbags(MeshBuilder b)
    {
        b.Rough(0.03f, 3f, 0.1f);
        var bag = new Vector3(0.56f, 0.2f, 0.34f);
        for (var row = 0; row < 3; row++)
        {
            var y = DeckHeight + 0.1f + row * 0.2f;
            var shift = (row % 2) * 0.29f;
            for (var x = -DeckHalfWidth + 0.3f + shift; x < DeckHalfWidth - 0.2f; x += 0.58f)
            {
                b.BoxWithout(BoxFaces.Bottom, new Vector3(x, y, DeckFront + 0.22f), bag, MapPalette.Sandbag);
            }

            foreach (var side in new[] { -1f, 1f })
            {
                for (var z = DeckFront + 0.7f + shift; z < DeckBack - 0.2f; z += 0.58f)
                {
                    b.BoxWithout(BoxFaces.Bottom, new Vector3(side * (DeckHalfWidth - 0.22f), y, z), new Vector3(bag.Z, bag.Y, bag.X), MapPalette.Sandbag.Scaled(0.95f));
                }
            }
        }
    }

    /// <summary>Tin sheets along the porch rails and planks nailed across the front windows.</summary>
    private static void Reinforcement(MeshBuilder b)
    {
        b.Rough(0.01f, 1.2f, 0.08f);
        foreach (var side in new[] { -1f, 1f })
        {
            for (var i = 0; i < 3; i++)
            {
                var x = side * (1.45f + 0.59f + i * 1.18f);
                var colour = i == 1 ? MapPalette.Rust : MapPalette.TinRoof.Scaled(0.9f + i * 0.05f);
                b.Box(new Vector3(x, Floor + 0.62f, RailLine + 0.02f), new Vector3(1.2f, 0.95f, 0.03f), colour);
            }

            foreach (var (y, turn) in new[] { (1.35f, 0.12f), (1.95f, -0.1f) })
            {
                b.BoxWithout(BoxFaces.Back, new Vector3(side * 2.8f, Floor + y, 1.22f), new Vector3(1.5f, 0.16f, 0.04f), MapPalette.WoodLight, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn));
            }
        }
    }

    private static void Ladder(MeshBuilder b)
    {
        var foot = new Vector3(5.6f, 0f, -0.6f);
        var top = new Vector3(5.05f, DeckHeight - 0.3f, -0.6f);
        var rotation = MathUtil.LookRotation(top - foot, Vector3.UnitZ) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI * 0.5f);
        var length = Vector3.Distance(foot, top);
        var middle = (foot + top) * 0.5f;
        var across = new Vector3(0f, 0f, 0.22f);
        b.Rough(0.005f, 0.5f, 0.06f);
        b.Box(middle - across, new Vector3(0.06f, length + 0.3f, 0.06f), MapPalette.WoodLight, rotation);
        b.Box(middle + across, new Vector3(0.06f, length + 0.3f, 0.06f), MapPalette.WoodLight, rotation);
        for (var t = 0.1f; t < 1f; t += 0.11f)
        {
            b.BoxWithout(BoxFaces.Front | BoxFaces.Back, Vector3.Lerp(foot, top, t), new Vector3(0.04f, 0.04f, 0.44f), MapPalette.WoodLight, rotation);
        }
    }
}
