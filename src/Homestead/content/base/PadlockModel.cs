using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Base;

/// <summary>A padlock to float over a teammate not yet bought: a steel body with a keyhole under an arched shackle, facing -Z.</summary>
internal static class PadlockModel
{
    private static readonly Color Steel = Color.FromHex("#C9CDD2");
    private static readonly Color Shackle = Color.FromHex("#8E949B");
    private static readonly Color Keyhole = Color.FromHex("#22262B");

    // About a third of a metre across: plain over a soldier's head without hiding it.
    private const float Size = 0.65f;

    private static readonly Lazy<Mesh> Shared = new(Create);

    public static Mesh Mesh => Shared.Value;

    public static Material Material { get; } = new("padlock", Color.White, MaterialFlags.Unlit);

    private static Mesh Create()
    {
        var b = new MeshBuilder(83) { ShadeVariation = 0.05f, Transform = Matrix4x4.CreateScale(Size) };
        b.Box(new Vector3(0f, 0f, 0f), new Vector3(0.5f, 0.4f, 0.16f), Steel);
        b.Box(new Vector3(-0.17f, 0.3f, 0f), new Vector3(0.07f, 0.22f, 0.07f), Shackle);
        b.Box(new Vector3(0.17f, 0.3f, 0f), new Vector3(0.07f, 0.22f, 0.07f), Shackle);
        b.Box(new Vector3(0f, 0.43f, 0f), new Vector3(0.41f, 0.07f, 0.07f), Shackle);
        b.Cylinder(new Vector3(0f, 0.04f, -0.085f), 0.045f, 0.02f, 8, Keyhole, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f));
        b.Box(new Vector3(0f, -0.04f, -0.09f), new Vector3(0.035f, 0.1f, 0.02f), Keyhole);
        return b.ToMesh("padlock");
    }
}
