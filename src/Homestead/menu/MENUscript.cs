using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Menu;

/// <summary>
/// The main menu: the rank badge and name, the profile panel, the name change, play with its short loading delay,
/// and quitting after a confirmation. It also holds the weapon being dragged in the loadout screen.
/// </summary>
public sealed partial class MENUscript : Component
{
    /// <summary><see cref="draggingweapon"/> when no weapon is being dragged.</summary>
    public const int NothingDragged = 100;

    private const float LoadingNoticeDelay = 1.6f;
    private const float LoadDelay = 1.8f;

    /// <summary>The weapon id being dragged in the loadout screen, or <see cref="NothingDragged"/>; kept for the whole run.</summary>
    public static int draggingweapon = NothingDragged;

    /// <summary>The loading notice, shown shortly before the next scene loads (scene).</summary>
    public UiNode? loadingtext;

    /// <summary>List position of the scene Play loads.</summary>
    public int loadnilevel = 2;

    /// <summary>Play has been pressed.</summary>
    public bool activated;

    /// <summary>Seconds since Play was pressed.</summary>
    public float loadtimer;

    /// <summary>The main panel (scene).</summary>
    public UiNode? menuobj;

    /// <summary>The quit confirmation (scene).</summary>
    public UiNode? AreYouSureMenu;

    /// <summary>The profile panel (scene).</summary>
    public UiNode? plinfoobj;

    /// <summary>Experience text (scene).</summary>
    public UiText? exptext;

    /// <summary>Money (scene).</summary>
    public UiText? penizkytext;

    /// <summary>Day reached (scene).</summary>
    public UiText? highscoretext;

    /// <summary>Player name (scene).</summary>
    public UiText? playername;

    /// <summary>The experience bar, filled to the share of the next rank's experience (scene).</summary>
    public UiImage? expbar;

    /// <summary>The name field the player types into (scene).</summary>
    public UiInputField? inputfieldtext;

    /// <summary>The main panel's rank badge (scene).</summary>
    public UiImage? menurankGO;

    /// <summary>The profile's current rank (scene).</summary>
    public UiImage? NmenurankGO;

    /// <summary>The profile's next rank (scene).</summary>
    public UiImage? N2menurankGO;

    /// <summary>Rank images of levels 1 to 10 (scene).</summary>
    public Sprite? r1;
    public Sprite? r2;
    public Sprite? r3;
    public Sprite? r4;
    public Sprite? r5;
    public Sprite? r6;
    public Sprite? r7;
    public Sprite? r8;
    public Sprite? r9;
    public Sprite? r10;

    /// <summary>The experience bar group (scene).</summary>
    public UiNode? _ExpBarAll;

    /// <summary>Shown instead of the bar group from level 10 (scene).</summary>
    public UiNode? _MaxLevelDisplay;

    protected override void OnCreate()
    {
        SetImage(menurankGO, initscript.pllevel);
        if (initscript.pllevel > 9)
        {
            ShowMaxLevel();
        }
        else
        {
            SetImage(NmenurankGO, initscript.pllevel);
            SetImage(N2menurankGO, initscript.pllevel + 1);
        }

        playername?.Text = initscript.plname;
        inputfieldtext?.Text = initscript.plname;
    }

    /// <summary>Play: saves, starts the fade-out and loads the next scene 1.8 s later.</summary>
    public void PlayGame()
    {
        Click();
        SaveGame.Save();
        Fadeinscript.StmivaniAktivovano = true;
        activated = true;
    }

    protected override void OnFrame()
    {
        if (!activated) return;
        loadtimer += Time.DeltaTime;
        if (loadtimer > LoadingNoticeDelay) loadingtext?.Active = true;
        if (loadtimer > LoadDelay) Game.LoadScene(loadnilevel);
    }

    private void Click() => MenuClickManager._MenuClickManager?.PlayClickSound(Transform);

    // Levels 1 to 10 have a rank image; any other level leaves the image as it is.
    private void SetImage(UiImage? image, int level)
    {
        var sprite = level switch
        {
            1 => r1,
            2 => r2,
            3 => r3,
            4 => r4,
            5 => r5,
            6 => r6,
            7 => r7,
            8 => r8,
            9 => r9,
            10 => r10,
            _ => null,
        };

        if (image is null || sprite is null) return;
        image.Sprite = sprite;
    }

    private void ShowMaxLevel()
    {
        _ExpBarAll?.Active = false;
        _MaxLevelDisplay?.Active = true;
    }
}
