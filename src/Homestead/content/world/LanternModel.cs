using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>Oil lanterns: an iron-framed lamp whose glass glows at night, alone or hung from a wooden post.</summary>
internal static class LanternModel
{
    /// <summary>A lamp hanging with its centre at <paramref name="at"/>; both builders must share one placement.</summary>
    public static void Lamp(MeshBuilder frame, MeshBuilder glass, Vector3 at)
    {
        glass.Rough(0f, 0f, 0f);
        glass.Box(at, new Vector3(0.22f, 0.3f, 0.22f), MapPalette.LanternFlame);
        // A four-sided hood, and corner bars that run from the base into it.
        frame.Rough(0f, 0f, 0f);
        frame.Frustum(at + new Vector3(0f, 0.15f, 0f), 0.19f, 0.05f, 0.12f, 4, MapPalette.IronDark, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 0.25f));
        frame.Box(at + new Vector3(0f, -0.17f, 0f), new Vector3(0.27f, 0.04f, 0.27f), MapPalette.IronDark);
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            frame.BoxWithout(BoxFaces.Top | BoxFaces.Bottom, at + new Vector3(x * 0.12f, 0f, z * 0.12f), new Vector3(0.025f, 0.32f, 0.025f), MapPalette.IronDark);
        }

        frame.BoxWithout(BoxFaces.Bottom, at + new Vector3(0f, 0.24f, 0f), new Vector3(0.02f, 0.06f, 0.02f), MapPalette.IronDark);
    }

    /// <summary>A lantern post standing at a ground point with its arm reaching out along -Z.</summary>
    public static void Post(MapAssembly map, Vector2 at, float yaw)
    {
        var foot = map.OnGround(at, 0.2f);
        var b = map.Near(at, map.Materials.Scenery);
        // The post stands in the ground; the arm and its strut run into the post, the hook into the arm and the lamp.
        b.At(foot, yaw).Rough(0.02f, 1.5f, 0.06f);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 1.35f, 0f), new Vector3(0.16f, 2.7f, 0.16f), MapPalette.WoodWeathered);
        b.BoxWithout(BoxFaces.Back, new Vector3(0f, 2.55f, -0.3f), new Vector3(0.08f, 0.1f, 0.7f), MapPalette.WoodWeathered);
        b.BoxWithout(BoxFaces.Top | BoxFaces.Bottom, new Vector3(0f, 2.35f, -0.12f), new Vector3(0.05f, 0.35f, 0.05f), MapPalette.WoodWeathered, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.7f));
        b.BoxWithout(BoxFaces.Top | BoxFaces.Bottom, new Vector3(0f, 2.44f, -0.58f), new Vector3(0.02f, 0.12f, 0.02f), MapPalette.IronDark);
        map.Lanterns.At(foot, yaw);
        Lamp(b, map.Lanterns, new Vector3(0f, 2.16f, -0.58f));
        b.Done();
        map.Lanterns.Done();
        map.Post("Lantern post", foot, 0.12f, 2.7f);
    }
}
