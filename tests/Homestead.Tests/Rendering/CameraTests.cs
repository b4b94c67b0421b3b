/*
 * Checks a camera's conversions between pixels and world space, and the view volume cut from its
 * matrices. Place builds every camera with a near plane at 0.1 and a far plane at 500, and the
 * expected pixels assume the default screen, whose centre is (640, 360).
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Tests.Rendering;

public sealed class CameraTests
{
    private static Camera Place(Vector3 position, Vector3 lookAt, float fieldOfView = 60f)
    {
        var entity = new Entity("camera", position);
        entity.Transform.LookAt(lookAt);
        return entity.Add(new Camera { FieldOfView = fieldOfView, Near = 0.1f, Far = 500f });
    }

    [Theory]
    [InlineData(640f, 360f, 10f)]
    [InlineData(0f, 0f, 3f)]
    [InlineData(1279f, 719f, 250f)]
    [InlineData(100f, 600f, 0.5f)]
    public void A_point_on_a_pixel_ray_lands_back_on_that_pixel(float x, float y, float distance)
    {
        var camera = Place(new Vector3(3f, 4f, 5f), new Vector3(-2f, 1f, -6f), 48f);
        var ray = camera.ScreenPointToRay(new Vector2(x, y));
        // The round trip needs no precomputed pixels: any distance along the ray must project back
        // to the pixel it came from.
        var screen = camera.WorldToScreenPoint(ray.GetPoint(distance));

        Assert.Equal(x, screen.X, 2);
        Assert.Equal(y, screen.Y, 2);
        Assert.True(screen.Z > 0f);
    }

    [Fact]
    public void The_centre_ray_looks_forward_and_points_behind_come_out_negative()
    {
        var camera = Place(Vector3.Zero, new Vector3(0f, 0f, -10f));
        var ray = camera.ScreenPointToRay(RenderSystem.DefaultScreenSize / 2f);

        Assert.True(Vector3.Distance(-Vector3.UnitZ, ray.Direction) < 1e-4f);
        // Rays start on the near plane, not at the camera: looking down -Z from zero, the origin's
        // Z is -0.1.
        Assert.Equal(0.1f, -ray.Origin.Z, 3);
        var ahead = camera.WorldToScreenPoint(new Vector3(2f, 1f, -10f));
        // Z is depth along the view, not distance, so this point gives 10 although it lies about
        // 10.25 away. Screen Y grows downwards, so a point above the centre has a Y below 360.
        Assert.Equal(10f, ahead.Z, 3);
        Assert.True(ahead.X > 640f && ahead.Y < 360f, "right and up of centre");
        Assert.True(camera.WorldToScreenPoint(new Vector3(0f, 0f, 5f)).Z < 0f);
    }

    [Fact]
    public void The_view_volume_keeps_what_is_in_front_and_drops_the_rest()
    {
        var camera = Place(Vector3.Zero, new Vector3(0f, 0f, -1f));
        var frustum = Frustum.FromViewProjection(camera.ViewMatrix * camera.ProjectionMatrix);
        Bounds Box(float x, float y, float z) => new(new Vector3(x, y, z) - Vector3.One * 0.5f, new Vector3(x, y, z) + Vector3.One * 0.5f);

        Assert.True(frustum.Intersects(Box(0f, 0f, -20f)));
        // This box runs from Z 0.2 to -0.8, across the near plane at -0.1; being partly inside is
        // enough to be kept.
        Assert.True(frustum.Intersects(Box(0f, 0f, -0.3f)), "straddling the near plane");
        Assert.False(frustum.Intersects(Box(0f, 0f, 20f)), "behind");
        Assert.False(frustum.Intersects(Box(60f, 0f, -20f)), "far to the right");
        Assert.False(frustum.Intersects(Box(0f, 0f, -600f)), "past the far plane");
    }
}
