using Homestead.Menu;
using Homestead.Platform.Animation;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using Homestead.Player;
using Homestead.State;

namespace Homestead.Day;

/// <summary>
/// The day controller on the object tagged "ingameMASTER": it starts the day, owns the pause, the hit feedback and
/// the end of a won day, and leaves the day early through the pause menu. It runs before the settings panel so that
/// its start-of-day save lands before the panel reads the store back.
/// </summary>
[RunOrder(-5)]
public sealed partial class INGAMEscript : Component
{
    /// <summary>The in-day HUD (scene).</summary>
    public UiNode? myUI;

    /// <summary>The pause panel with resume, options and exit (scene).</summary>
    public UiNode? pauseUI;

    /// <summary>The full-screen wound overlay; its image becomes <see cref="wimg"/> at creation (scene).</summary>
    public UiNode? woundGO;

    /// <summary>The short wound flash (scene).</summary>
    public UiImage? woundGOFast;

    /// <summary>The hit marker; its image becomes <see cref="hiteffectIMG"/> at creation (scene).</summary>
    public UiNode? hiteffectGO;

    /// <summary>The in-day options panel (scene).</summary>
    public UiNode? OptionsMenuGO;

    /// <summary>The hit marker's image; only its opacity changes.</summary>
    public UiImage? hiteffectIMG;

    /// <summary>The wound overlay's image; only its opacity changes.</summary>
    public UiImage? wimg;

    /// <summary>Leaving to the base through the pause menu has begun.</summary>
    public bool odchazidomenu;

    /// <summary>Seconds since leaving began.</summary>
    public float odchazidomenutimer;

    /// <summary>Seconds since the day was won.</summary>
    public float counter;

    /// <summary>The day has been won: look, movement and firing stop and the end-of-day sequence runs.</summary>
    public bool MissionFinished;

    /// <summary>Seconds since the final fade-out began.</summary>
    public float tmavnecounter;

    /// <summary>The final fade-out has begun.</summary>
    public bool ZmizUz;

    /// <summary>The after-win switch-over has been done.</summary>
    public bool _ObjectsAfterWinDisabled;

    /// <summary>The summary table has been shown.</summary>
    public bool _DeathUiDisplayed;

    /// <summary>The object carrying the won day's summary table; switched on to show it (scene).</summary>
    public Entity? _DeathUi;

    /// <summary>Interface objects switched off when the day is won, in order (scene).</summary>
    public List<UiNode> _GameObjectsToDisableAfterWin = new();

    /// <summary>The final notice's animation, switched off until the day is won (scene).</summary>
    public Animator? _FinalTextNotifAnimator;

    /// <summary>The sniper scope, closed at the day's end (scene).</summary>
    public SniperScope? _SniperScope;

    /// <summary>Aiming, stopped at the day's end (scene).</summary>
    public GunsAimingManager? _GunAimingManager;

    /// <summary>The sound-effect service of the scene, found at creation.</summary>
    public SoundManager? _SoundManager;

    /// <summary>The advertising front, found at creation on the object tagged "AdManager".</summary>
    public AdManager? _AdManager;

    /// <summary>An interstitial was requested this day.</summary>
    public bool _AdDisplayed;

    /// <summary>The advertisement decision has been made this day.</summary>
    public bool _DisplayAdCalled;

    /// <summary>The day's music (scene).</summary>
    public AudioSource? _MusicAudioSource;

    /// <summary>The lost sound has played; zombies stop screaming.</summary>
    public bool _GameLost;

    /// <summary>The player died during this day.</summary>
    public bool _PlayerDiedThisDay;

    /// <summary>What paused the day the latest time.</summary>
    public PauseReason _PauseReason;

    // Focus is only lost after it was had: a window that never got focus (no window manager) never pauses.
    private bool _WindowWasFocused;

    private const float MusicFadeRate = 1.5f;
    private const float LeaveDelay = 2.5f;

    protected override void OnCreate()
    {
        _SoundManager = Game.Find<SoundManager>();
        wimg = woundGO as UiImage;
        hiteffectIMG = hiteffectGO as UiImage;
        scrstrileni.zivoty = 100;
        ResetStatistics();
        SaveGame.Save();
        _AdManager = Game.FindWithTag("AdManager")?.Get<AdManager>();
    }

    protected override void OnFrame()
    {
        var elapsed = Time.DeltaTime;
        if (_GameLost) FadeMusic(elapsed);
        FadeOverlays(elapsed);

        if (odchazidomenu)
        {
            odchazidomenutimer += elapsed;
            if (odchazidomenutimer > LeaveDelay) Game.LoadScene("BuildScene");
        }

        var focused = Game.Input.WindowFocused;
        var focusLost = _WindowWasFocused && !focused;
        _WindowWasFocused = focused;
        if (focusLost && !paused && !MissionFinished)
        {
            PauseForFocus();
            return;
        }

        if (Game.Input.BackPressed && !MissionFinished)
        {
            ToggleByBackKey();
            return;
        }

        if (!MissionFinished) return;
        RunEndOfDay(elapsed);
    }

    // A negative gain means nothing to the mixer, so the fade stops at silence.
    private void FadeMusic(float elapsed)
    {
        if (_MusicAudioSource is not { Volume: > 0f } music) return;
        music.Volume = MathF.Max(0f, music.Volume - MusicFadeRate * elapsed);
    }
}
