/*
 * Builds every prop when the scene is made, whatever the day, and leaves it to a DisplayFromDay
 * component on each to apply its first day. Build lists the props; Add gives each one a fresh mesh
 * builder, lets a shape method fill it, and stands the result on the ground. The shape methods
 * work in local space with y = 0 as ground level, so placing and turning stay in Add.
 */
using System.Numerics;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Day;

/// <summary>
/// Signs that the siege drags on, each shown only from its day: fresh graves by the north track from day 3, a
/// warning sign from day 5, a burnt-out car on the east track from day 8 and skulls on stakes from day 12.
/// They stand clear of the tracks and block nothing.
/// </summary>
internal static class LaterDayProps
{
    private static readonly Color Earth = Color.FromHex("#5B4632");
    private static readonly Color Wood = Color.FromHex("#7A5A3A");
    private static readonly Color WoodDark = Color.FromHex("#4E3826");
    private static readonly Color Paint = Color.FromHex("#B0281C");
    private static readonly Color Board = Color.FromHex("#C9B892");
    private static readonly Color Charred = Color.FromHex("#2A2624");
    private static readonly Color Rust = Color.FromHex("#6E3B22");
    private static readonly Color Bone = Color.FromHex("#D8D0B8");

    public static void Build(Game game, Func<float, float, float> groundAt)
    {
        // One material serves all the props, since the shapes pass their own colours to the mesh
        // builder.
        var material = new Material("Later-day props", Color.White);
        Add(game, "FreshGraves", 3, new Vector2(-9f, -33f), 0.3f, groundAt, material, Graves);
        Add(game, "WarningSign", 5, new Vector2(6f, -42f), -0.4f, groundAt, material, Sign);
        Add(game, "BurntCar", 8, new Vector2(34f, -15f), 0.9f, groundAt, material, Car);
        Add(game, "SkullStakes", 12, new Vector2(-35f, -13f), 0.2f, groundAt, material, Stakes);
    }

    /// <summary>
    /// The x and y of "at" are world x and z, and yaw is in radians about the vertical axis.
    /// </summary>
    private static void Add(Game game, string name, int fromDay, Vector2 at, float yaw, Func<float, float, float> groundAt, Material material, Action<MeshBuilder> shape)
    {
        // The builder's argument comes from the name, so renaming a prop can change it: "BurntCar"
        // gives 8, the other three names 11.
        var builder = new MeshBuilder(name.Length) { Jitter = 0.03f, TiltDegrees = 2f, ShadeVariation = 0.06f };
        shape(builder);
        // The ground is sampled only at the prop's origin; sinking it by 0.05 helps hide gaps
        // where the terrain falls away slightly under a wide prop.
        var position = new Vector3(at.X, groundAt(at.X, at.Y) - 0.05f, at.Y);
        var prop = new Entity(name, position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw));
        prop.Add(new MeshRenderer(builder.ToMesh(name), material, isStatic: true));
        prop.Add(new DisplayFromDay { _DayRequiredToDisplay = fromDay });
        game.Add(prop);
    }

    /// <summary>
    /// The graves stand at x = 0, 1.6 and 3.2, so the prop turns about the first grave, not the
    /// middle one.
    /// </summary>
    private static void Graves(MeshBuilder b)
    {
        for (var k = 0; k < 3; k++)
        {
            var x = k * 1.6f;
            b.Box(new Vector3(x, 0.12f, 0f), new Vector3(0.9f, 0.3f, 2f), Earth);
            b.Box(new Vector3(x, 0.55f, -1.05f), new Vector3(0.09f, 1.1f, 0.09f), Wood);
            b.Box(new Vector3(x, 0.85f, -1.05f), new Vector3(0.55f, 0.09f, 0.09f), Wood);
        }
    }

    private static void Sign(MeshBuilder b)
    {
        b.Box(new Vector3(-0.7f, 0.9f, 0f), new Vector3(0.12f, 1.8f, 0.12f), WoodDark);
        b.Box(new Vector3(0.7f, 0.9f, 0f), new Vector3(0.12f, 1.8f, 0.12f), WoodDark);
        b.Box(new Vector3(0f, 1.45f, 0.05f), new Vector3(1.8f, 0.8f, 0.06f), Board);
        var slash = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);
        // The board's face is at z = 0.08 and the paint's back at 0.09; that gap keeps the two
        // surfaces from flickering through each other.
        b.Box(new Vector3(0f, 1.45f, 0.1f), new Vector3(1.3f, 0.12f, 0.02f), Paint, slash);
        // The conjugate of a unit quaternion is its inverse, so this bar leans 0.5 radians the
        // other way and completes the cross.
        b.Box(new Vector3(0f, 1.45f, 0.1f), new Vector3(1.3f, 0.12f, 0.02f), Paint, Quaternion.Conjugate(slash));
    }

    private static void Car(MeshBuilder b)
    {
        b.Box(new Vector3(0f, 0.55f, 0f), new Vector3(1.8f, 0.7f, 4.2f), Charred);
        b.Box(new Vector3(0f, 1.15f, 0.2f), new Vector3(1.6f, 0.55f, 2f), Rust);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.9f, 1.3f), (0.9f, 1.3f), (-0.9f, -1.3f), (0.9f, -1.3f)])
        {
            // A cylinder grows from its base along y, and the quarter turn points that towards
            // negative x. Starting at x + 0.1 therefore centres the 0.2-wide wheel on x: for 0.9
            // it spans 1.0 to 0.8. The centre's height equals the radius, so the wheel touches y =
            // 0.
            b.Cylinder(new Vector3(x + 0.1f, 0.32f, z), 0.32f, 0.2f, 8, Charred, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f));
        }
    }

    private static void Stakes(MeshBuilder b)
    {
        for (var k = 0; k < 4; k++)
        {
            // Centres the row on the origin: -1.8, -0.6, 0.6 and 1.8.
            var x = k * 1.2f - 1.8f;
            // Odd stakes are taller, so the heights alternate between 1.5 and 1.8.
            var height = 1.5f + (k & 1) * 0.3f;
            b.Cylinder(new Vector3(x, 0f, 0f), 0.06f, height, 5, WoodDark);
            // The skull reaches about 0.18 below its centre, which is only 0.1 above the stake's
            // top, so the tip is buried in it.
            b.Sphere(new Vector3(x, height + 0.1f, 0f), 0.16f, Bone, 1, new Vector3(1f, 1.1f, 1.15f));
        }
    }
}
