using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Enemies;

/// <summary>The short notice of a refill: its group fades in, holds half a second and fades out.</summary>
public sealed class AmmoNotification : Component
{
    /// <summary>The notice's interface group (scene).</summary>
    public UiGroup? _CanvasGroup;

    /// <summary>The group's opacity.</summary>
    public float _Alpha;

    /// <summary>0 idle, 1 fading in, 2 holding, 3 fading out.</summary>
    public int _State;

    /// <summary>Seconds held.</summary>
    public float _WaitTimer;

    private static readonly GroupFade Fade = new(FadeInRate: 6f, HoldTime: 0.5f, FadeOutRate: 5f);

    protected override void OnCreate() => _CanvasGroup?.Opacity = 0f;

    /// <summary>Starts the notice over from invisible.</summary>
    public void PlayAnim() => GroupFade.Start(_CanvasGroup, ref _Alpha, ref _State, ref _WaitTimer);

    protected override void OnFrame() => Fade.Step(_CanvasGroup, ref _Alpha, ref _State, ref _WaitTimer, Time.DeltaTime);
}
