using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Tests.Rendering;

public sealed class MeshRendererTests
{
    private static readonly Mesh Full = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).ToMesh("full");
    private static readonly Mesh Distant = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).ToMesh("distant");

    // A 2 m box standing on the origin; the switch is at 20 m from its nearest side in a 60° view.
    private static readonly Bounds Box = new(new Vector3(-1f, 0f, -1f), new Vector3(1f, 2f, 1f));

    [Theory]
    [InlineData(0f, 1f, 20.5f, 60f, false)] // 19.5 m from the near side although 20.5 m from the middle
    [InlineData(0f, 1f, 21.5f, 60f, true)]
    [InlineData(15f, 1f, -15f, 60f, false)] // 19.8 m to the nearest corner, diagonally
    [InlineData(0f, 1f, 0f, 60f, false)] // inside the box
    [InlineData(0f, 1f, 40f, 30f, false)] // a scope's narrow view magnifies: the switch is at about 43 m
    [InlineData(0f, 1f, 50f, 30f, true)]
    [InlineData(0f, 1f, 15f, 90f, true)] // a wide view shrinks things: the switch is at about 11.5 m
    public void The_distant_mesh_is_drawn_beyond_the_switch_distance_as_the_view_magnifies_it(float x, float y, float z, float fieldOfView, bool distant)
    {
        var renderer = new MeshRenderer(Full, new Material("m", Color.White)) { DistantMesh = Distant, DistantFrom = 20f };

        Assert.Same(distant ? Distant : Full, renderer.MeshSeenFrom(new Vector3(x, y, z), fieldOfView, Box));
    }

    [Fact]
    public void Without_a_distant_mesh_the_full_mesh_is_drawn_at_any_distance()
    {
        var renderer = new MeshRenderer(Full, new Material("m", Color.White)) { DistantFrom = 20f };

        Assert.Same(Full, renderer.MeshSeenFrom(new Vector3(0f, 1f, 500f), 60f, Box));
    }
}
