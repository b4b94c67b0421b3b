using System.Globalization;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Day;

/// <summary>
/// The day-won announcement. Calling <see cref="ShowWaveCleared"/> is what declares the day won: it types
/// "Day N survived" over a panel that fades in, holds and fades out, ends the day for the controller, pays the
/// early-day bonus, advances the day and saves.
/// </summary>
public sealed class WaveCleared : Component
{
    /// <summary>The typed announcement (scene).</summary>
    public UiText? _WaveClearedText;

    /// <summary>The whole announcement at once, behind the typed one (scene).</summary>
    public UiText? _WaveClearedTextGray;

    /// <summary>The day controller (scene).</summary>
    public INGAMEscript? _IngameScript;

    /// <summary>The victory look (scene).</summary>
    public VictoryCameraEffect? _VictoryEffect;

    /// <summary>The announcement panel's group (scene).</summary>
    public UiGroup? _CanvasGroup;

    /// <summary>The panel's current opacity.</summary>
    public float _Alpha;

    /// <summary>0 idle, 1 fading in, 2 holding, 3 fading out.</summary>
    public int _State;

    /// <summary>Seconds spent holding.</summary>
    public float _WaitTimer;

    private const float CharacterDelay = 0.1f;
    private static readonly GroupFade Fade = new(FadeInRate: 2f, HoldTime: 2.5f, FadeOutRate: 1.5f);
    private const int LastDayWithBonus = 5;
    private const int DayWonBonus = 350;

    private readonly Typewriter _typewriter;

    public WaveCleared() => _typewriter = new Typewriter(this, CharacterDelay, OnCharacterTyped);

    protected override void OnCreate() => _CanvasGroup?.Opacity = 0f;

    /// <summary>The day's wave is cleared: the day is won.</summary>
    public void ShowWaveCleared()
    {
        var announcement = "Day " + initscript.ActualDay.ToString(CultureInfo.InvariantCulture) + " survived";
        _WaveClearedTextGray?.Text = announcement;
        _WaveClearedText?.Text = announcement;
        TypeSentence(announcement);

        GroupFade.Start(_CanvasGroup, ref _Alpha, ref _State, ref _WaitTimer);

        _IngameScript?.MissionFinished = true;
        _VictoryEffect?.PlayVictoryEffect();
        GameController._Instance?._DayWon = true;
        if (initscript.ActualDay <= LastDayWithBonus) INGAMEscript.moneymade += DayWonBonus;
        initscript.ActualDay += 1;
        SaveGame.Save();
    }

    protected override void OnFrame() => Fade.Step(_CanvasGroup, ref _Alpha, ref _State, ref _WaitTimer, Time.DeltaTime);

    private void TypeSentence(string pText) => _typewriter.Type(pText, _WaveClearedText);

    private void OnCharacterTyped()
    {
        _VictoryEffect?.CharHitEffect();
        SoundManager._I?.PlayEndChar(Transform);
    }
}
