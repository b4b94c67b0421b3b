using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Day;

/// <summary>Fades an interface group in once, from clear to full in 2.5 s.</summary>
public sealed class CanvasGroupFading : Component
{
    /// <summary>The group to fade in (scene).</summary>
    public UiGroup? _CanvasGroup;

    /// <summary>The fade-in has finished.</summary>
    public bool _FadingDone;

    private const float FadeRate = 0.4f;

    protected override void OnFrame()
    {
        if (_FadingDone || _CanvasGroup is null) return;
        if (_CanvasGroup.Opacity < 1f) _CanvasGroup.Opacity += FadeRate * Time.DeltaTime;
        else _FadingDone = true;
    }
}
