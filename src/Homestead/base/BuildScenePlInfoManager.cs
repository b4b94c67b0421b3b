using System.Globalization;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Base;

/// <summary>
/// The base's profile menu: rank badges, experience bar and texts, money, the day reached, the player's name and
/// the field to change it.
/// </summary>
public sealed class BuildScenePlInfoManager : Component
{
    /// <summary>From this level on no experience bar or next rank is shown.</summary>
    public const int MaxLevel = 10;

    /// <summary>The profile menu's object (scene).</summary>
    public Entity? _InfoMenu;

    /// <summary>The building menu's object (scene).</summary>
    public Entity? _BuildMenu;

    /// <summary>Rank image of each level, level 1 first (scene).</summary>
    public Sprite[] _RankSprites = [];

    /// <summary>Rank badge in the building menu (scene).</summary>
    public UiImage? _MenuRankImage;

    /// <summary>Current rank in the profile (scene).</summary>
    public UiImage? _InfoRank1Image;

    /// <summary>Next rank in the profile (scene).</summary>
    public UiImage? _InfoRank2Image;

    /// <summary>Experience text (scene).</summary>
    public UiText? _ExperienceText;

    /// <summary>Money (scene).</summary>
    public UiText? _MoneyText;

    /// <summary>Day reached (scene).</summary>
    public UiText? _ReachedDayText;

    /// <summary>Player name (scene).</summary>
    public UiText? _PlayerNameText;

    /// <summary>Experience bar (scene).</summary>
    public UiImage? _ExperienceBar;

    /// <summary>The name field the player types into (scene).</summary>
    public UiInputField? _InputFieldText;

    /// <summary>The camera mover, for its button camera (scene).</summary>
    public CameraPositions? _CameraPositions;

    /// <summary>The experience bar group: bar, texts and next rank (scene).</summary>
    public UiNode? _ExpBarAll;

    /// <summary>Shown instead of the experience bar group at the highest level (scene).</summary>
    public UiNode? _MaxLevelDisplay;

    protected override void OnCreate()
    {
        _MenuRankImage?.Sprite = RankSprite(initscript.pllevel);
        var atMax = initscript.pllevel > MaxLevel - 1;
        _ExpBarAll?.Active = !atMax;
        _MaxLevelDisplay?.Active = atMax;
        if (!atMax)
        {
            _InfoRank1Image?.Sprite = RankSprite(initscript.pllevel);
            _InfoRank2Image?.Sprite = RankSprite(initscript.pllevel + 1);
        }

        _PlayerNameText?.Text = initscript.plname;
        _InputFieldText?.Text = initscript.plname;
    }

    /// <summary>Saves, then refreshes every label and the bar of the profile.</summary>
    public void InfoSceneUpdate()
    {
        SaveGame.Save();
        _ExperienceText?.Text = "EXP " + initscript.plexp + " / " + initscript.plmaxexp;
        _MoneyText?.Text = initscript.plmoney.ToString(CultureInfo.InvariantCulture);
        _ReachedDayText?.Text = "DAY REACHED : " + initscript.ActualDay;
        _PlayerNameText?.Text = initscript.plname;
        _ExperienceBar?.FillAmount = initscript.plmaxexp == 0 ? 0f : initscript.plexp / (float)initscript.plmaxexp;
    }

    public void FromBuildMenuToInfoMenu()
    {
        SoundManager._I?.PlayBtnClick(Transform);
        _BuildMenu?.SetActive(false);
        _InfoMenu?.SetActive(true);
        _CameraPositions?.DisableButtonCamera();
    }

    public void FromInfoMenuToBuildMenu()
    {
        SoundManager._I?.PlayBtnClick(Transform);
        _InfoMenu?.SetActive(false);
        _BuildMenu?.SetActive(true);
        _CameraPositions?.EnableButtonCamera();
    }

    /// <summary>Stores the typed name as it is, even empty.</summary>
    public void SaveNameFromInput()
    {
        SoundManager._I?.PlayBtnClick(Transform);
        initscript.plname = _InputFieldText?.Text ?? string.Empty;
        SaveGame.Save();
        _PlayerNameText?.Text = initscript.plname;
    }

    // Only levels 1 to 10 have images; anything outside shows the nearest one.
    private Sprite? RankSprite(int level) =>
        _RankSprites.Length == 0 ? null : _RankSprites[Math.Clamp(level, 1, _RankSprites.Length) - 1];
}
