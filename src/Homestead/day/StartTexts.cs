using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Day;

/// <summary>
/// The day's opening dialogue: types the first line written for this day (or the plain day or night line when none
/// is), hides the box after 8 s and removes it after 12 s.
/// </summary>
public sealed class StartTexts : Component
{
    /// <summary>The day lines, searched in order (scene).</summary>
    public StartingText[] _StartingTexts = [];

    /// <summary>The dialogue text; it reads "no text" until a line is chosen (scene).</summary>
    public UiText? _Text;

    /// <summary>The speaker's name (scene).</summary>
    public UiText? _WhoIsTalkingText;

    /// <summary>The dialogue box, removed with this object after 12 s (scene).</summary>
    public UiNode? _TalkingComponent;

    /// <summary>The dialogue box's animation with the bool "TalkVisible" (scene).</summary>
    public Animator? _StartTextsAnimator;

    /// <summary>The speaker's portrait (scene).</summary>
    public UiImage? _TalkingPersonImage;

    /// <summary>The zombie leader's portrait (scene).</summary>
    public Sprite? _BossZombieSprite;

    /// <summary>Seconds since creation.</summary>
    public float _Timer;

    /// <summary>"TalkVisible" has been switched off.</summary>
    public bool _AnimEnded;

    private const string Placeholder = "no text";
    private const float CharacterDelay = 0.025f;
    private const float HideTime = 8f;
    private const float RemoveTime = 12f;

    private readonly Typewriter _typewriter;

    public StartTexts() => _typewriter = new Typewriter(this, CharacterDelay, () => SoundManager._I?.PlayStartChar(Transform));

    protected override void OnCreate()
    {
        var day = initscript.ActualDay;
        foreach (var line in _StartingTexts)
        {
            if (line._DayOfTheText != day) continue;
            if (line._IsTalkingBossZombie)
            {
                _TalkingPersonImage?.Sprite = _BossZombieSprite;
                _WhoIsTalkingText?.Text = "Zombie leader";
            }

            _Text?.Text = line._Text;
            TypeSentence(line._Text);
            break;
        }

        if (_Text is not { Text: Placeholder }) return;
        var plain = (day & 1) == 1 ? "Just another day..." : "Just another night...";
        _Text.Text = plain;
        TypeSentence(plain);
    }

    protected override void OnFrame()
    {
        _Timer += Time.DeltaTime;
        if (_Timer > HideTime && !_AnimEnded)
        {
            _StartTextsAnimator?.SetBool("TalkVisible", false);
            _AnimEnded = true;
        }

        if (_Timer <= RemoveTime) return;
        _TalkingComponent?.Remove();
        Game.Destroy(Entity);
    }

    /// <summary>Types <paramref name="pText"/> into the dialogue from empty, one character every 0.025 s of game time.</summary>
    private void TypeSentence(string pText) => _typewriter.Type(pText, _Text);
}
