using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Base;

/// <summary>Keeps a sign turned to face a camera and bobbing gently, so it reads as something to press.</summary>
public sealed class FloatingSign : Component
{
    /// <summary>How far the sign bobs up and down, metres.</summary>
    public const float BobHeight = 0.18f;
    private const float BobRate = 2.2f;

    /// <summary>The camera the sign faces.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Shifts the bob so that neighbouring signs do not move in step.</summary>
    public float Phase { get; set; }

    /// <summary>Where the sign floats from, relative to its parent: moved to keep it clear of other signs on screen.</summary>
    public Vector3 Offset { get; set; }

    protected override void OnAfterFrame()
    {
        Transform.LocalPosition = Offset + new Vector3(0f, MathF.Sin((float)Time.Time * BobRate + Phase) * BobHeight, 0f);
        if (Camera is null) return;
        Transform.Rotation = MathUtil.LookRotation(Camera.Transform.Position - Transform.Position, Vector3.UnitY);
    }
}
