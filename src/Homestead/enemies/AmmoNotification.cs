using Homestead.Platform;

namespace Homestead.Enemies;

/// <summary>The short notice of a refill: its group fades in, holds half a second and fades out.</summary>
public class AmmoNotification : Component
{
    /// <summary>The notice's interface group (scene).</summary>
    public UiGroup? _CanvasGroup;

    /// <summary>The group's opacity.</summary>
    public float _Alpha;

    /// <summary>0 idle, 1 fading in, 2 holding, 3 fading out.</summary>
    public int _State;

    /// <summary>Seconds held.</summary>
    public float _WaitTimer;

    private const float FadeInRate = 6f;
    private const float HoldTime = 0.5f;
    private const float FadeOutRate = 5f;

    protected internal override void OnCreate() => _CanvasGroup?.Opacity = 0f;

    /// <summary>Starts the notice over from invisible.</summary>
    public void PlayAnim()
    {
        _Alpha = 0f;
        _State = 1;
        _WaitTimer = 0f;
        _CanvasGroup?.Opacity = 0f;
    }

    protected internal override void OnFrame()
    {
        var elapsed = Time.DeltaTime;
        if (_State == 1)
        {
            _Alpha += FadeInRate * elapsed;
            _CanvasGroup?.Opacity = _Alpha;
            if (_Alpha >= 1f)
            {
                _State = 2;
                _WaitTimer = 0f;
            }
        }

        if (_State == 2)
        {
            _WaitTimer += elapsed;
            if (_WaitTimer >= HoldTime)
            {
                _State = 3;
                _WaitTimer = 0f;
            }
        }

        if (_State != 3) return;
        if (_Alpha > 0f)
        {
            _Alpha -= FadeOutRate * elapsed;
            _CanvasGroup?.Opacity = _Alpha;
        }

        if (_Alpha <= 0f) _State = 0;
    }
}
