using Homestead.Platform.Core;
using Homestead.Platform.Settings;
using Homestead.Platform.Shell;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Menu;

/// <summary>
/// The rating prompt: it fades in from almost black, and whatever the answer fades back out and opens the base.
/// Rating now or declining for good stops the prompt coming back; later leaves it for the next won day.
/// </summary>
public sealed class RateGameScene : Component
{
    // The gameplay scene hands over nearly black, so the prompt continues its fade.
    private const float StartOpacity = 0.989f;
    private const float FadeSpeed = 1.5f;
    private const float DarkEnough = 0.994f;

    /// <summary>The full-screen black overlay (scene).</summary>
    public UiGroup? _FadeCanvasGroup;

    /// <summary>An answer was given; the scene is fading out.</summary>
    public bool _Fading;

    protected override void OnCreate() => _FadeCanvasGroup?.Opacity = StartOpacity;

    /// <summary>Opens the store page, marks the game rated and saves, then fades out.</summary>
    public void RateNow()
    {
        ShellService.For(Game).OpenAddress(ServiceSettingsSystem.For(Game).StorePageAddress);
        initscript._RatedOnStore = 1;
        SaveGame.Save();
        _Fading = true;
    }

    /// <summary>Fades out; the prompt comes again after the next won day.</summary>
    public void RateLater() => _Fading = true;

    /// <summary>Marks the game rated without opening the store, saves and fades out.</summary>
    public void RateNever()
    {
        initscript._RatedOnStore = 1;
        SaveGame.Save();
        _Fading = true;
    }

    protected override void OnFrame()
    {
        if (_FadeCanvasGroup is not { } fade) return;
        var step = FadeSpeed * Time.DeltaTime;
        if (_Fading)
        {
            fade.Opacity += step;
            if (fade.Opacity >= DarkEnough) Game.LoadScene("BuildScene");
            return;
        }

        if (fade.Opacity > 0f) fade.Opacity -= step;
    }
}
