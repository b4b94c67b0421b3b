using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>Shorthands for the roughness and placement settings of a <see cref="MeshBuilder"/>.</summary>
internal static class MeshStyle
{
    /// <summary>Sets corner jitter (metres), tilt (degrees) and per-face shade variation for the parts that follow.</summary>
    public static MeshBuilder Rough(this MeshBuilder builder, float jitter, float tiltDegrees, float shade)
    {
        builder.Jitter = jitter;
        builder.TiltDegrees = tiltDegrees;
        builder.ShadeVariation = shade;
        return builder;
    }

    /// <summary>Places the parts that follow as one model standing at <paramref name="position"/>, turned by <paramref name="yaw"/>.</summary>
    public static MeshBuilder At(this MeshBuilder builder, Vector3 position, float yaw = 0f)
    {
        builder.Transform = Facing.Place(position, yaw);
        return builder;
    }

    /// <summary>Back to world placement with no roughness, ready for the next model.</summary>
    public static void Done(this MeshBuilder builder)
    {
        builder.Transform = Matrix4x4.Identity;
        builder.Rough(0f, 0f, 0f);
    }
}
