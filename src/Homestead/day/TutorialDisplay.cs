using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Day;

/// <summary>The first day's hint panel: it fades away after the third tap, or after 15 s at the latest.</summary>
public sealed class TutorialDisplay : Component
{
    /// <summary>The hint panel (scene).</summary>
    public UiGroup? _CanvasGroup;

    /// <summary>Seconds since creation.</summary>
    public float _Timer;

    /// <summary>The panel is fading out.</summary>
    public bool _Fading;

    /// <summary>Taps counted so far.</summary>
    public int _Touches;

    private const int TapsToDismiss = 2;
    private const float LongestShown = 15f;
    private const float FadeRate = 2f;
    private const float GoneOpacity = 0.01f;

    protected override void OnCreate()
    {
        if (initscript.ActualDay > 1) RemovePanel();
    }

    protected override void OnFrame()
    {
        var elapsed = Time.DeltaTime;
        _Timer += elapsed;
        if (PrimaryPointerReleased())
        {
            _Touches += 1;
            if (_Touches > TapsToDismiss) _Fading = true;
        }

        if (_Timer >= LongestShown) _Fading = true;
        if (!_Fading || _CanvasGroup is null) return;
        _CanvasGroup.Opacity -= FadeRate * elapsed;
        if (_CanvasGroup.Opacity <= GoneOpacity) RemovePanel();
    }

    private bool PrimaryPointerReleased()
    {
        var input = Game.Input;
        if (input.PointerReleased) return true;
        return input.Touches.Count > 0 && input.Touches[0].Phase == TouchPhase.Ended;
    }

    private void RemovePanel()
    {
        _CanvasGroup?.Remove();
        Game.Destroy(Entity);
    }
}
