using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Day;

/// <summary>
/// The death camera's picture drains of colour: from full colour to grey in 2 s. The effect's saturation is 1 for
/// full colour and 0 for grey.
/// </summary>
public sealed class DeathCameraColorFade : Component
{
    /// <summary>The death camera's colour effect (scene).</summary>
    public ColorEffect? _Mpp;

    private const float DrainRate = 0.5f;

    // The grey needs the colour pass even on tiers that keep it off; those tiers still get no bloom.
    protected override void OnCreate()
    {
        if (_Mpp is null || _Mpp.Enabled) return;
        _Mpp.Bloom = false;
        _Mpp.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (_Mpp is null) return;
        _Mpp.Saturation = Math.Clamp(_Mpp.Saturation - DrainRate * Time.DeltaTime, 0f, 1f);
    }
}
