/*
 * Checks the profile panel of the base: what it shows for a given rank, experience, money and day,
 * and how a new name is saved. The player's values are set in initscript before the scene loads,
 * and the panel is opened by its button. Opening it also saves the money and turns off the button
 * camera, which is on again once the panel is closed.
 */
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Tests.Base;

[Collection("GlobalState")]
public sealed class ProfileTests
{
    /// <summary>
    /// The bar is experience divided by the amount needed, so 2500 of 5000 gives 0.5. Rank 10 has
    /// no next rank, and there the notice replaces the bar.
    /// </summary>
    public static TheoryData<int, int, int, string, float, int?> Levels => new()
    {
        // level, experience, needed → text, bar, next rank (null: the highest-rank notice instead)
        { 1, 0, 5000, "EXP 0 / 5000", 0f, 2 },
        { 1, 2500, 5000, "EXP 2500 / 5000", 0.5f, 2 },
        { 9, 41000, 63000, "EXP 41000 / 63000", 41000f / 63000f, 10 },
        { 10, 0, 70250, "EXP 0 / 70250", 0f, null },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_profile_shows_rank_experience_money_and_day(int level, int exp, int needed, string text, float bar, int? next)
    {
        var f = BaseFixture.Start(() =>
        {
            (initscript.pllevel, initscript.plexp, initscript.plmaxexp) = (level, exp, needed);
            (initscript.plmoney, initscript.ActualDay, initscript.plname) = (4321, 7, "Ada");
        });
        var profile = f.Profile;

        f.Click("ProfileButton");

        Assert.Equal(text, profile._ExperienceText!.Text);
        Assert.Equal(bar, profile._ExperienceBar!.FillAmount, 4);
        Assert.Equal("4321", profile._MoneyText!.Text);
        Assert.Equal("DAY REACHED : 7", profile._ReachedDayText!.Text);
        Assert.Equal("Ada", profile._PlayerNameText!.Text);
        // Compares references, so RankBadge has to return the same sprite object whenever it is
        // asked for the same rank.
        Assert.Same(SpriteKit.RankBadge(level), profile._MenuRankImage!.Sprite);
        Assert.Equal(next is not null, profile._ExpBarAll!.ActiveInHierarchy);
        Assert.Equal(next is null, profile._MaxLevelDisplay!.ActiveInHierarchy);
        if (next is { } nextRank)
        {
            Assert.Same(SpriteKit.RankBadge(level), profile._InfoRank1Image!.Sprite);
            Assert.Same(SpriteKit.RankBadge(nextRank), profile._InfoRank2Image!.Sprite);
        }

        Assert.Equal(4321, f.Store.GetInt("MoneyKey", -1));
        Assert.False(f.Cameras._ButtonCamera!.Enabled);
    }

    [Fact]
    public void An_empty_name_is_stored_as_typed()
    {
        var f = BaseFixture.Start(() => initscript.plname = "Ada");
        f.Click("ProfileButton");
        var field = f.Profile._InputFieldText!;
        Assert.Equal("Ada", field.Text);
        // Changes the input field alone; the stored name follows when the save button is clicked.
        field.Text = string.Empty;

        f.Click("SaveNameButton");

        Assert.Equal(string.Empty, initscript.plname);
        Assert.Equal(string.Empty, f.Store.GetString("NameKey", "unset"));
        Assert.Equal(string.Empty, f.Profile._PlayerNameText!.Text);
        f.Click("ProfileBackButton");
        Assert.Equal(string.Empty, ((UiText)f.Canvas.Find("MenuPlayerName")!).Text);
        Assert.True(f.Cameras._ButtonCamera!.Enabled);
    }
}
