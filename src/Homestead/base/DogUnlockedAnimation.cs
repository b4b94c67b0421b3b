using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Base;

/// <summary>
/// The one-time notice that the guard dog has joined: on the first base visit from day 2 on it fades in over two
/// seconds, stays until six seconds have passed and fades out again.
/// </summary>
public sealed class DogUnlockedAnimation : Component
{
    private const float ShownFor = 6f;
    private const float FadeRate = 0.5f;
    private const float GoneOpacity = 0.01f;

    /// <summary>The notice (scene).</summary>
    public UiGroup? _CanvasGroup;

    /// <summary>The notice has started to fade out.</summary>
    public bool _Showed;

    /// <summary>Seconds since creation.</summary>
    public float _Timer;

    protected override void OnCreate()
    {
        _CanvasGroup?.Opacity = 0f;
        if (initscript.ActualDay < 2 || initscript._DogUnlocked != 0)
        {
            RemoveNotice();
            return;
        }

        initscript._DogUnlocked = 1;
    }

    protected override void OnFrame()
    {
        var elapsed = Time.DeltaTime;
        _Timer += elapsed;
        if (_CanvasGroup is null) return;
        if (_Timer <= ShownFor && !_Showed)
        {
            _CanvasGroup.Opacity += FadeRate * elapsed;
            return;
        }

        _Showed = true;
        _CanvasGroup.Opacity -= FadeRate * elapsed;
        if (_CanvasGroup.Opacity <= GoneOpacity) RemoveNotice();
    }

    private void RemoveNotice()
    {
        _CanvasGroup?.Remove();
        Game.Destroy(Entity);
    }
}
