using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Player;

/// <summary>
/// Fades a warning in while the weapon in hand has no cartridges at all, neither in the magazine nor in the pocket,
/// and gives way to the wave-cleared banner.
/// </summary>
public sealed class OutOfAmmo : Component
{
    /// <summary>The warning's own interface group (scene).</summary>
    public UiGroup? _Group;

    /// <summary>The wave-cleared banner's interface group (scene).</summary>
    public UiGroup? _WaveClearedGroup;

    /// <summary>The warning's opacity; not clamped, so it may pass 0 or 1 by one frame's step.</summary>
    public float _Alpha;

    /// <summary>0 idle, 1 showing, 3 hiding.</summary>
    public int _State;

    /// <summary>Frames counted since creation.</summary>
    public int frame;

    private const float FadeInRate = 2f;
    private const float FadeOutRate = 3f;

    protected override void OnCreate() => _Group?.Opacity = 0f;

    // The ammunition is looked at every fifth frame only; the fades run every frame.
    protected override void OnFrame()
    {
        frame += 1;
        if (frame % 5 == 0) _State = scrstrileni.naboje == 0 && scrstrileni.nabojevkapse == 0 ? 1 : 3;

        var step = Time.DeltaTime;
        var bannerShown = _WaveClearedGroup is not null && _WaveClearedGroup.Opacity > 0f;
        if (bannerShown && _Alpha > 0f) Apply(_Alpha - FadeOutRate * step);

        if (_State == 1 && _Alpha < 1f && !bannerShown) Apply(_Alpha + FadeInRate * step);

        if (_State != 3) return;
        if (_Alpha > 0f) Apply(_Alpha - FadeOutRate * step);
        if (_Alpha <= 0f) _State = 0;
    }

    private void Apply(float alpha)
    {
        _Alpha = alpha;
        _Group?.Opacity = alpha;
    }
}
