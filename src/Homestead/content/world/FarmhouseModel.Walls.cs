/*
 * Builds the farmhouse's footing, floor, outer walls, windows and doors as mesh boxes and strips.
 * Build calls Footing, Walls and Openings in turn, and they all take their placement from
 * WallFaces, while OpeningsOn picks out the entries of WallOpenings that belong to a wall. Each
 * wall is drawn in its own frame, with X along the wall, the outer face at Z = 0 and -Z outward,
 * so one set of offsets serves all four sides. InFrame changes the transform held by the builder,
 * so a step that works in model space must call Home first. Colliders are sized separately in
 * AddSolids, so a moved wall or door has to be changed there too.
 */
using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

internal static partial class FarmhouseModel
{
    private const float BattenSpacing = 0.3f;

    /// <summary>Turns a quad (facing +Y) to face out of a wall, along the wall frame's -Z.</summary>
    private static readonly Quaternion FacingOut = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI * 0.5f);

    /// <summary>The four walls by their outer face: centre (X, Z) in model space, outward turn, length.</summary>
    private static readonly (Vector2 Centre, float Yaw, float Length)[] WallFaces =
    {
        (new(0f, -4f), 0f, 10f),
        (new(0f, 4f), MathF.PI, 10f),
        (new(-5f, 0f), MathF.PI * 0.5f, 8f),
        (new(5f, 0f), -MathF.PI * 0.5f, 8f),
    };

    /// <summary>Windows and doors on the outer faces: centre (X, Z), sill and head heights above the floor, width.</summary>
    private static readonly (Vector2 At, float Sill, float Head, float Width, bool Door)[] WallOpenings =
    {
        (new(0f, -4f), 0f, DoorHeight, DoorWidth, true),
        (new(-2.8f, -4f), 0.9f, 2.3f, 1.1f, false),
        (new(2.8f, -4f), 0.9f, 2.3f, 1.1f, false),
        (new(BackDoorX, 4f), 0f, DoorHeight, DoorWidth, true),
        (new(2.5f, 4f), 0.9f, 2.3f, 1.1f, false),
        (new(-5f, -1.5f), 0.9f, 2.3f, 1.1f, false),
        (new(-5f, 1.8f), 0.9f, 2.3f, 1.1f, false),
        (new(5f, -1.5f), 0.9f, 2.3f, 1.1f, false),
        (new(5f, 1.8f), 0.9f, 2.3f, 1.1f, false),
    };

    private static void Footing(MeshBuilder b)
    {
        b.Rough(0.03f, 1.2f, 0.12f);
        // The floor is sized from this value but the stones from the literals in WallFaces, so the
        // two must agree: half sizes of 5 along X and 4 along Z.
        var h = MapPlan.HouseHalf;
        // The fixed seed gives the same stones on every build. One sequence runs through all four
        // walls, so changing one wall's length also changes the stones of the walls after it.
        var stones = new Random(11);
        foreach (var (centre, yaw, length) in WallFaces)
        {
            InFrame(b, Facing.At(centre, 0f), yaw);
            // Stopping 0.05 short of the end means the last stone is always longer than 0.05, so
            // its drawn width stays positive once the 0.03 joint is taken off.
            for (var x = -length * 0.5f; x < length * 0.5f - 0.05f;)
            {
                var piece = MathF.Min(0.6f + stones.NextSingle() * 0.6f, length * 0.5f - x);
                var colour = Color.Lerp(MapPalette.Stone, MapPalette.StoneDark, stones.NextSingle());
                // Each stone reaches from 0.25 below the yard up to floor level, and stands 0.03
                // out from the wall face.
                b.BoxWithout(BoxFaces.Bottom | BoxFaces.Back, new Vector3(x + piece * 0.5f, (Floor - 0.25f) * 0.5f, 0.12f), new Vector3(piece - 0.03f, Floor + 0.25f, 0.3f), colour);
                x += piece;
            }
        }

        // The boards and the slab are given in model space, so the last wall's frame must be
        // dropped first.
        Home(b);
        b.Rough(0.004f, 0.2f, 0.07f);
        // Boards 0.28 deep every 0.3 leave gaps of 0.02, through which the dark slab drawn below
        // them shows. Its top lies 0.05 under the floor surface.
        for (var z = -h.Y + Wall + 0.15f; z < h.Y - Wall; z += 0.3f)
        {
            b.BoxWithout(~BoxFaces.Top, new Vector3(0f, Floor - 0.025f, z), new Vector3(2f * (h.X - Wall), 0.05f, 0.28f), MapPalette.Floorboard);
        }

        b.Rough(0f, 0f, 0f);
        b.BoxWithout(~BoxFaces.Top, new Vector3(0f, (Floor - 0.3f) * 0.5f, 0f), new Vector3(2f * h.X - 0.3f, Floor + 0.2f, 2f * h.Y - 0.3f), MapPalette.WoodDark);
    }

    private static void Walls(MeshBuilder b)
    {
        foreach (var (centre, yaw, length) in WallFaces)
        {
            var side = MathF.Abs(centre.X) > 0.1f;
            // The front and back walls run the full length and own the corners. The side walls
            // lose one wall thickness at each end, 8 - 0.4 = 7.6, so the boxes do not overlap
            // there.
            var inner = side ? length - 2f * Wall : length;
            InFrame(b, Facing.At(centre, 0f), yaw);
            b.Rough(0.015f, 0f, 0.035f);
            var from = -inner * 0.5f;
            // Only doors cut the wall; window panes pass through solid wall. The sweep relies on
            // the doors being sorted by X. On the front wall it gives -5 to -0.7, a lintel from
            // -0.7 to 0.7, then 0.7 to 5.
            foreach (var door in OpeningsOn(centre, yaw, doors: true))
            {
                WallPiece(b, from, door.X - door.Width * 0.5f, Floor, Eave);
                WallPiece(b, door.X - door.Width * 0.5f, door.X + door.Width * 0.5f, Floor + DoorHeight, Eave, lintel: true);
                from = door.X + door.Width * 0.5f;
            }

            WallPiece(b, from, inner * 0.5f, Floor, Eave);
            Battens(b, centre, yaw, length);
            b.Rough(0.005f, 0f, 0.03f);
            const BoxFaces trimHidden = BoxFaces.Back | BoxFaces.Bottom | BoxFaces.Top;
            // The corner boards end 0.14 in from the wall's end, which is where the battens start
            // and stop.
            b.BoxWithout(trimHidden, new Vector3(-length * 0.5f + 0.06f, (Floor + Eave) * 0.5f, -0.05f), new Vector3(0.16f, Eave - Floor, 0.12f), MapPalette.TrimWhite);
            b.BoxWithout(trimHidden, new Vector3(length * 0.5f - 0.06f, (Floor + Eave) * 0.5f, -0.05f), new Vector3(0.16f, Eave - Floor, 0.12f), MapPalette.TrimWhite);
        }

        Home(b);
    }

    /// <summary>A stretch of wall standing on the footing with its top under the roof; over a door, its underside shows.</summary>
    private static void WallPiece(MeshBuilder b, float from, float to, float bottom, float top, bool lintel = false)
    {
        // Also drops a negative length, as when a door touches the wall's end.
        if (to - from < 0.01f) return;
        var hidden = lintel ? BoxFaces.Top : BoxFaces.Top | BoxFaces.Bottom;
        b.BoxWithout(hidden, new Vector3((from + to) * 0.5f, (bottom + top) * 0.5f, Wall * 0.5f), new Vector3(to - from, top - bottom, Wall), MapPalette.ClapboardWhite);
    }

    /// <summary>The shadow lines of the clapboards, broken around every opening and its shutters.</summary>
    private static void Battens(MeshBuilder b, Vector2 centre, float yaw, float length)
    {
        var openings = OpeningsOn(centre, yaw, doors: false);
        var doors = OpeningsOn(centre, yaw, doors: true);
        var colour = MapPalette.ClapboardWhite.Scaled(0.8f);
        for (var y = Floor + BattenSpacing; y < Eave - 0.1f; y += BattenSpacing)
        {
            var from = -length * 0.5f + 0.14f;
            // Each list is sorted only within itself, so the merged one is sorted again for the
            // left-to-right sweep.
            foreach (var o in openings.Concat(doors).OrderBy(o => o.X))
            {
                // A window needs room for its shutters, whose outer edge lies at 1.01 times the
                // width plus 0.12 when upright: 1.231 for a width of 1.1, against a clearance of
                // 1.26. A door needs only its half width and frame.
                var clearance = o.Door ? o.Width * 0.5f + 0.16f : o.Width + 0.16f;
                // Rows that pass above or below the opening's trim run on unbroken. For a window
                // from 0.9 to 2.3 the rows at 0.9 to 2.4 are broken, while those at 0.3, 0.6 and
                // 2.7 are not.
                if (y < Floor + o.Sill - 0.12f || y > Floor + o.Head + 0.16f) continue;
                Batten(b, from, o.X - clearance, y, colour);
                from = o.X + clearance;
            }

            Batten(b, from, length * 0.5f - 0.14f, y, colour);
        }
    }

    /// <summary>One clapboard's shadow line: only its face shows at any distance, so it is a single strip just proud of the wall.</summary>
    private static void Batten(MeshBuilder b, float from, float to, float y, Color colour)
    {
        // Openings set close together can leave a tiny or negative stretch between their
        // clearances, which is dropped here.
        if (to - from < 0.05f) return;
        b.Quad(new Vector3((from + to) * 0.5f, y, -0.02f), new Vector2(to - from, 0.035f), colour, FacingOut);
    }

    /// <summary>Openings on one wall face, in the face's own frame (X along the wall), sorted along it.</summary>
    private static List<(float X, float Sill, float Head, float Width, bool Door)> OpeningsOn(Vector2 centre, float yaw, bool doors)
    {
        // This is the wall frame's X axis in model space, and it runs backwards on the back wall:
        // the back door at model X -2.5 comes out at 2.5.
        var along = new Vector2(MathF.Cos(yaw), -MathF.Sin(yaw));
        var outward = new Vector2(-MathF.Sin(yaw), -MathF.Cos(yaw));
        var found = new List<(float X, float Sill, float Head, float Width, bool Door)>();
        foreach (var o in WallOpenings)
        {
            // An opening belongs to a wall when it lies within 0.05 of the plane of its outer
            // face. If a wall is moved without its openings, they match no wall and are not drawn.
            if (o.Door != doors || MathF.Abs(Vector2.Dot(o.At - centre, outward)) > 0.05f) continue;
            found.Add((Vector2.Dot(o.At - centre, along), o.Sill, o.Head, o.Width, o.Door));
        }

        found.Sort((a, c) => a.X.CompareTo(c.X));
        return found;
    }

    private static void Openings(MeshBuilder b, MeshBuilder glass)
    {
        // Counts on across all walls, so the order of WallFaces and the sorting in OpeningsOn
        // decide which windows are varied.
        var variant = 0;
        foreach (var (centre, yaw, _) in WallFaces)
        {
            var along = new Vector3(MathF.Cos(yaw), 0f, -MathF.Sin(yaw));
            foreach (var o in OpeningsOn(centre, yaw, doors: false))
            {
                var at = Facing.At(centre, Floor + (o.Sill + o.Head) * 0.5f) + along * o.X;
                // Arguments are evaluated left to right, so the askew test sees the count already
                // raised. Counting windows from 0, numbers 1 and 4 get red shutters, and 1 and 5
                // hang askew.
                Window(InFrame(b, at, yaw), InFrame(glass, at, yaw), o.Width, o.Head - o.Sill, variant++ % 3 == 1 ? MapPalette.FadedRed : MapPalette.ShutterGreen, variant % 4 == 2);
            }

            foreach (var o in OpeningsOn(centre, yaw, doors: true))
            {
                Door(InFrame(b, Facing.At(centre, Floor + DoorHeight * 0.5f) + along * o.X, yaw));
            }
        }

        // Build hands both builders on to later steps, so they are returned to the house's own
        // frame.
        Home(b);
        Home(glass);
    }

    /// <summary>A window in its own frame: origin at the opening's centre on the outer face, -Z outward.</summary>
    private static void Window(MeshBuilder b, MeshBuilder glass, float width, float height, Color shutter, bool askew)
    {
        // The pane runs through the wall: only its two faces stand out of it.
        glass.Rough(0f, 0f, 0.08f);
        // The pane stands 0.02 out of the wall on both sides, which keeps it in front of the uncut
        // wall surfaces instead of level with them.
        glass.BoxWithout(BoxFaces.Top | BoxFaces.Bottom | BoxFaces.Left | BoxFaces.Right, new Vector3(0f, 0f, Wall * 0.5f), new Vector3(width, height, Wall + 0.04f), MapPalette.WindowPane);
        var trim = MapPalette.TrimWhite;
        b.Rough(0.008f, 0.3f, 0.04f);
        b.BoxWithout(BoxFaces.Back, new Vector3(0f, height * 0.5f + 0.06f, -0.04f), new Vector3(width + 0.26f, 0.12f, 0.08f), trim);
        b.BoxWithout(BoxFaces.Back, new Vector3(0f, -height * 0.5f - 0.045f, -0.07f), new Vector3(width + 0.32f, 0.08f, 0.16f), trim);
        b.BoxWithout(BoxFaces.Back | BoxFaces.Top | BoxFaces.Bottom, new Vector3(-width * 0.5f - 0.05f, 0f, -0.04f), new Vector3(0.1f, height, 0.08f), trim);
        b.BoxWithout(BoxFaces.Back | BoxFaces.Top | BoxFaces.Bottom, new Vector3(width * 0.5f + 0.05f, 0f, -0.04f), new Vector3(0.1f, height, 0.08f), trim);

        // The bars outside sink into the pane and end against the frame; inside there is no frame to end against.
        b.BoxWithout(BoxFaces.Back | BoxFaces.Top | BoxFaces.Bottom, new Vector3(0f, 0f, -0.03f), new Vector3(0.05f, height, 0.04f), trim);
        b.BoxWithout(BoxFaces.Back | BoxFaces.Left | BoxFaces.Right, new Vector3(0f, 0f, -0.03f), new Vector3(width, 0.05f, 0.04f), trim);
        b.BoxWithout(BoxFaces.Front, new Vector3(0f, 0f, Wall + 0.03f), new Vector3(0.05f, height, 0.04f), trim);
        b.BoxWithout(BoxFaces.Front, new Vector3(0f, 0f, Wall + 0.03f), new Vector3(width, 0.05f, 0.04f), trim);

        b.Rough(0.01f, 0.5f, 0.08f);
        // Places the shutter's inner edge just beyond the 0.1 wide frame. For a width of 1.1 the
        // centre is at 0.956 and the shutter spans 0.681 to 1.231.
        var offset = width * 0.5f + 0.12f + width * 0.26f;
        b.BoxWithout(BoxFaces.Back, new Vector3(-offset, 0f, -0.05f), new Vector3(width * 0.5f, height + 0.04f, 0.05f), shutter);
        var hang = askew ? Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.12f) : Quaternion.Identity;
        b.BoxWithout(BoxFaces.Back, new Vector3(offset, askew ? -0.06f : 0f, -0.05f), new Vector3(width * 0.5f, height + 0.04f, 0.05f), shutter, hang);
    }

    /// <summary>A door frame with its leaf swung right back against the inside wall (origin at the opening's centre, -Z outward).</summary>
    private static void Door(MeshBuilder b)
    {
        var trim = MapPalette.TrimWhite;
        b.Rough(0.008f, 0.3f, 0.04f);
        b.BoxWithout(BoxFaces.Back, new Vector3(0f, DoorHeight * 0.5f + 0.07f, -0.04f), new Vector3(DoorWidth + 0.3f, 0.14f, 0.08f), trim);
        b.BoxWithout(BoxFaces.Back | BoxFaces.Top | BoxFaces.Bottom, new Vector3(-DoorWidth * 0.5f - 0.06f, 0f, -0.04f), new Vector3(0.12f, DoorHeight, 0.08f), trim);
        b.BoxWithout(BoxFaces.Back | BoxFaces.Top | BoxFaces.Bottom, new Vector3(DoorWidth * 0.5f + 0.06f, 0f, -0.04f), new Vector3(0.12f, DoorHeight, 0.08f), trim);
        // A closed leaf would point along +X from the hinge. Turning it 2.95 radians, about 169
        // degrees, points it along -X and slightly into the room, so its free edge stands about
        // 0.25 further in than the hinge.
        var open = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -2.95f);
        var leafWidth = DoorWidth - 0.08f;
        var hinge = new Vector3(-DoorWidth * 0.5f + 0.04f, -0.01f, Wall + 0.05f);
        // A box is placed by its centre, so half the leaf's width is turned with the leaf and
        // added to the hinge.
        var leaf = hinge + Vector3.Transform(new Vector3(leafWidth * 0.5f, 0f, 0f), open);
        b.Rough(0.005f, 0f, 0.05f);
        b.Box(leaf, new Vector3(leafWidth, DoorHeight - 0.04f, 0.06f), MapPalette.FadedRed, open);
        foreach (var y in new[] { -0.5f, 0.5f })
        {
            // The panel is offset in the leaf's own frame before turning, so it follows the leaf.
            // It sinks 0.005 into the surface that faces the room once the door is open, which
            // hides its back.
            var panel = hinge + Vector3.Transform(new Vector3(leafWidth * 0.5f, y, -0.035f), open);
            b.BoxWithout(BoxFaces.Back, panel, new Vector3(leafWidth * 0.6f, 0.75f, 0.02f), MapPalette.FadedRed.Scaled(1.15f), open);
        }
    }
}
