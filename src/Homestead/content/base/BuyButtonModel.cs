using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Base;

/// <summary>
/// The floating buy sign: an amber disc with a dark rim and a white plus, facing -Z, with a point underneath that
/// shows which slot it builds. Unlit, so it reads the same in any light, like the rest of the interface.
/// </summary>
internal static class BuyButtonModel
{
    /// <summary>Radius of the disc in metres: big enough to press from the building view.</summary>
    public const float Radius = 3.2f;

    /// <summary>Radius of the dark rim round the disc, the sign's widest reach.</summary>
    public const float RimRadius = Radius * 1.12f;

    private const float PinTop = Radius * 1.02f;
    private const float PinLength = Radius * 0.8f;

    /// <summary>How far below the centre the pin under the disc points, metres.</summary>
    public const float TipDepth = PinTop + PinLength;

    private static readonly Color Amber = Color.FromHex("#F2A531");
    private static readonly Color Rim = Color.FromHex("#5A3A12");
    private static readonly Color Mark = Color.FromHex("#FFF6E0");

    private static readonly Lazy<Mesh> Shared = new(Create);

    public static Mesh Mesh => Shared.Value;

    public static Material Material { get; } = new("buy sign", Color.White, MaterialFlags.Unlit);

    private static Mesh Create()
    {
        var facingBack = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        var pointingDown = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var b = new MeshBuilder(71);
        // Layers half a metre apart, so the depth buffer keeps them apart seen from a hundred metres.
        b.Cylinder(new Vector3(0f, 0f, 0.6f), RimRadius, 0.3f, 20, Rim, facingBack);
        b.Cylinder(Vector3.Zero, Radius, 0.2f, 20, Amber, facingBack);
        b.Box(new Vector3(0f, 0f, -0.15f), new Vector3(Radius * 1.1f, Radius * 0.32f, 0.2f), Mark);
        b.Box(new Vector3(0f, 0f, -0.15f), new Vector3(Radius * 0.32f, Radius * 1.1f, 0.2f), Mark);
        b.Cone(new Vector3(0f, -PinTop, 0.6f), Radius * 0.42f, PinLength, 4, Rim, pointingDown);
        return b.ToMesh("buy sign");
    }
}
