/*
 * Places four boxes through Solid, which gives them a mesh, a collider and a height taken from the
 * ground, and then a glowing lantern without a collider on top of the post. SandboxWalkers repeats
 * the crate's and the wall's positions and half sizes as navigation obstacles, so a change to
 * either must be made there too.
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Sandbox;

/// <summary>Solid lit shapes: the crate the ragdoll lands on, the wall the walkers go round, a few props.</summary>
internal static class SandboxShapes
{
    /// <summary>
    /// Shared by the boxes; white, because their colours are given to the mesh builder instead.
    /// </summary>
    private static readonly Material Wood = new("sandbox wood", Color.White);

    public static void Build(Game game, HeightField ground)
    {
        Solid(game, ground, "Crate", new Vector3(-1.5f, 0f, -2f), new Vector3(1.6f, 1f, 1.6f), Color.FromHex("#8A6A44"), 8f);
        Solid(game, ground, "Wall", new Vector3(4f, 0f, -8f), new Vector3(7f, 2f, 0.5f), Color.FromHex("#9C9384"), 0f);
        Solid(game, ground, "Post", new Vector3(-5f, 0f, 2f), new Vector3(0.5f, 2.6f, 0.5f), Color.FromHex("#6B4C33"), -12f);
        Solid(game, ground, "Bale", new Vector3(-6.5f, 0f, -5f), new Vector3(1.4f, 0.9f, 2f), Color.FromHex("#C9A75A"), 25f);

        // The post is 2.6 tall and the lantern 0.4, so a centre at 2.75 puts its bottom at 2.55,
        // sunk 0.05 into the post.
        var lantern = new Entity("Lantern", new Vector3(-5f, ground.HeightAt(-5f, 2f) + 2.75f, 2f));
        var glow = new Material("sandbox lantern", Color.FromHex("#FFD27A"));
        glow.SetColor(Material.EmissionProperty, Color.FromHex("#FFB347"));
        lantern.Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, new Vector3(0.3f, 0.4f, 0.3f), Color.White).ToMesh("lantern"), glow));
        game.Add(lantern);
    }

    /// <summary>A jittered box standing on the ground with a collider of its size.</summary>
    private static void Solid(Game game, HeightField ground, string name, Vector3 foot, Vector3 size, Color color, float yawDegrees)
    {
        // The Y passed in is ignored and replaced by the ground's height. The box is built round
        // its centre, so the entity is raised by half its height to rest on that point.
        foot.Y = ground.HeightAt(foot.X, foot.Z);
        var entity = new Entity(name, foot + new Vector3(0f, size.Y / 2f, 0f), MathUtil.Euler(0f, yawDegrees)) { Tag = "mapprops" };
        // The name's length seeds the jitter, so a box looks the same on each run. Jitter roughens
        // the mesh only; the collider keeps the exact size.
        var mesh = new MeshBuilder(name.Length) { Jitter = 0.03f, ShadeVariation = 0.05f }.Box(Vector3.Zero, size, color).ToMesh(name);
        entity.Add(new MeshRenderer(mesh, Wood, isStatic: true));
        entity.Add(new BoxCollider { Size = size });
        game.Add(entity);
    }
}
