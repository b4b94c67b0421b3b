/*
 * Plays the main menu by pressing its buttons by name and checks what it shows, saves and starts.
 * Player values live in static fields of initscript: those set in the setup are there for the
 * menu's start, and those changed afterwards show whether a later click saves them. Results are
 * read from the nodes, the key-value store and the shell's count of quits.
 */
using Homestead.Content.Audio;
using Homestead.Day;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Tests.Menu;

[Collection("GlobalState")]
public sealed class MainMenuTests
{
    /// <summary>
    /// Below level 10 the ranks follow the level: level 3 shows badge 3 and then 4 as the next. At
    /// 10 the menu badge is still 10, but both profile ranks fall back to badge 1 and the max level
    /// display takes over. At 11 the menu badge falls back too.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3, 4, false)]
    [InlineData(9, 9, 9, 10, false)]
    [InlineData(10, 10, 1, 1, true)]
    [InlineData(11, 1, 1, 1, true)]
    public void The_badge_and_the_profile_ranks_follow_the_level_and_the_highest_ranks_show_the_max_level_display(
        int level, int badge, int current, int next, bool maxLevel)
    {
        var menu = MenuFixture.Start(setup: () => initscript.pllevel = level);

        Assert.Same(SpriteKit.RankBadge(badge), menu.Node<UiImage>("MenuRankBadge").Sprite);
        Assert.Same(SpriteKit.RankBadge(current), menu.Node<UiImage>("ProfileRank").Sprite);
        Assert.Same(SpriteKit.RankBadge(next), menu.Node<UiImage>("NextRank").Sprite);
        AssertMaxLevel(menu, maxLevel);

        menu.Click("ProfileButton");
        Assert.True(menu.Node<UiNode>("ProfilePanel").Active);
        AssertMaxLevel(menu, maxLevel);
    }

    [Fact]
    public void The_profile_saves_and_shows_experience_money_and_the_day_reached()
    {
        var menu = MenuFixture.Start(setup: () =>
        {
            initscript.plexp = 1200;
            initscript.plmoney = 3456;
            initscript.ActualDay = 4;
        });
        // Changed after the start and not through the name field, so finding it in the store
        // proves that opening the profile saves.
        initscript.plname = "Changed";

        menu.Click("ProfileButton");

        Assert.Equal("Changed", menu.Store.GetString("NameKey", string.Empty));
        Assert.Equal("EXP 1200 / 5000", menu.Node<UiText>("ExperienceText").Text);
        Assert.Equal("3456", menu.Node<UiText>("ProfileMoney").Text);
        Assert.Equal("DAY REACHED : 4", menu.Node<UiText>("DayReached").Text);
        // 1200 of 5000 is 0.24.
        Assert.Equal(0.24f, menu.Node<UiImage>("ExperienceFill").FillAmount, 5);
        Assert.False(menu.Node<UiNode>("MainPanel").Active);
    }

    [Fact]
    public void A_typed_name_is_kept_exactly_as_typed_and_saved()
    {
        var menu = MenuFixture.Start();
        menu.Click("ProfileButton");
        // The spaces at both ends would be lost if any step on the way to the store or the label
        // trimmed the name.
        menu.Node<UiInputField>("NameField").Text = "  Old MacDonald ";

        menu.Click("SaveNameButton");

        Assert.Equal("  Old MacDonald ", initscript.plname);
        Assert.Equal("  Old MacDonald ", menu.Store.GetString("NameKey", string.Empty));
        Assert.Equal("  Old MacDonald ", menu.Node<UiText>("MenuPlayerName").Text);
    }

    [Fact]
    public void Play_saves_fades_shows_the_notice_after_1_6_s_and_loads_list_position_2_after_1_8_s()
    {
        var menu = MenuFixture.Start();
        // Kept in a local because its timer is read once more after the menu scene has been left.
        var script = menu.Menu;
        var notice = menu.Node<UiNode>("LoadingNotice");
        initscript.plname = "Saved on play";

        menu.Click("PlayButton");
        Assert.Equal("Saved on play", menu.Store.GetString("NameKey", string.Empty));
        Assert.True(Fadeinscript.StmivaniAktivovano);

        var before = 0f;
        // Each pass keeps the timer's value from before the step. When the scene changes, that
        // value and the new one must lie on either side of 1.8 s, so the load came in the first
        // frame past the limit.
        while (menu.Scene == "sceneMENU")
        {
            // Also ends the loop if the scene never changes.
            Assert.True(before <= 1.8f, "The menu stayed after 1.8 s.");
            before = script.loadtimer;
            menu.Step();
            // The step may have left the menu, and the notice is only checked while the menu is
            // still there.
            if (menu.Scene == "sceneMENU") Assert.Equal(script.loadtimer > 1.6f, notice.Active);
        }

        Assert.True(script.loadtimer > 1.8f && before <= 1.8f, $"Loaded after {script.loadtimer} s, the frame before was at {before} s.");
        Assert.Equal(2, menu.Game.SceneIndex);
        Assert.Equal("GameplayScene", menu.Scene);
    }

    [Fact]
    public void Quitting_asks_first_clicks_and_closes_the_game_without_saving()
    {
        var menu = MenuFixture.Start();
        menu.Click("QuitButton");
        Assert.True(menu.Node<UiNode>("AreYouSurePanel").Active);
        Assert.False(menu.Node<UiNode>("MainPanel").Active);

        menu.Click("QuitNoButton");
        Assert.True(menu.Node<UiNode>("MainPanel").Active);
        Assert.Equal(0, menu.Shell.Quits);

        // Set after the start, so a save on quitting would store 999. The stored 0 shows that none
        // took place, and the -1 default tells a missing key from a stored zero.
        initscript.plmoney = 999;
        // Both the quit button and the confirmation must sound, hence two more clicks than before.
        var clicksBefore = menu.Count(SoundNames.MenuClick);
        menu.Click("QuitButton");
        menu.Click("QuitYesButton");

        Assert.Equal(1, menu.Shell.Quits);
        Assert.Equal(clicksBefore + 2, menu.Count(SoundNames.MenuClick));
        Assert.Equal(0, menu.Store.GetInt("MoneyKey", -1));
    }

    /// <summary>
    /// The experience bar and the highest rank display exclude each other: exactly one of them is
    /// active.
    /// </summary>
    private static void AssertMaxLevel(MenuFixture menu, bool maxLevel)
    {
        Assert.Equal(!maxLevel, menu.Node<UiNode>("ExperienceBarGroup").Active);
        Assert.Equal(maxLevel, menu.Node<UiNode>("HighestRank").Active);
    }
}
