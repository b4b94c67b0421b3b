/*
 * Checks hiring and deploying soldiers in the teammates menu, and the notice about the dog. One
 * action button serves both steps: the first press buys, the next deploys, and its caption follows
 * the state. Soldiers are numbered from 1 in initscript but from 0 in the menu's arrays and entry
 * names. The results are read from initscript, the store, the menu's models and the models in
 * front of the house.
 */
using Homestead.Content.Audio;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Tests.Base;

[Collection("GlobalState")]
public sealed class TeammateRecruitmentTests
{
    private const string Action = "TeammateActionButton";

    private static string Caption(BaseFixture f) => f.Buying._UnlockOrBuyButtonText!.Text;

    [Fact]
    public void The_first_press_buys_with_exactly_the_price_and_the_next_deploys()
    {
        var f = BaseFixture.Start(() => initscript.plmoney = 2500);
        f.Click("TeammatesButton");
        Assert.Equal("Buy", Caption(f));
        Assert.True(f.Teammates._TeamMates[0].ActiveSelf);
        Assert.True(f.Buying._SelectedUnitLockImage!.Entity.ActiveSelf);

        f.Click(Action);
        // Buying takes the money and unlocks the soldier, but doesn't deploy him yet.
        Assert.Equal((0, 1, 0), (initscript.plmoney, initscript.Teammate1unlocked, initscript.Teammate1Deployed));
        Assert.Equal("Deploy", Caption(f));
        Assert.Equal(1, f.Playing(SoundNames.WeaponUnlocked));
        Assert.False(f.Buying._LockedImages[0].Active);
        Assert.True(f.Buying._UnlockedImages[0].Active);
        Assert.Equal("0", f.Teammates._MoneyText!.Text);

        f.Click(Action);
        Assert.Equal(1, initscript.Teammate1Deployed);
        Assert.Equal("Deployed", Caption(f));
        Assert.Equal(1, f.Store.GetInt("Teammate1DeployedKey", 0));

        f.Click("TeammatesBackButton");
        // The deployed soldier stands before the house once the menu is closed; the second, never
        // bought, doesn't.
        Assert.True(f.Teammates._TeammatesBeforeHouse[0].ActiveSelf);
        Assert.False(f.Teammates._TeammatesBeforeHouse[1].ActiveSelf);
    }

    [Fact]
    public void One_short_of_the_second_soldiers_price_is_refused_and_still_saved()
    {
        var f = BaseFixture.Start(() => initscript.plmoney = 13799);
        f.Click("TeammatesButton");
        f.Click("TeammateEntry1");
        Assert.Equal(1, f.Teammates.LastActivatedTeammate);
        Assert.True(f.Teammates._TeamMates[1].ActiveSelf);
        Assert.False(f.Teammates._TeamMates[0].ActiveSelf);

        f.Click(Action);

        Assert.Equal((13799, 0), (initscript.plmoney, initscript.Teammate2unlocked));
        Assert.Equal("Buy", Caption(f));
        Assert.Equal(1, f.Playing(SoundNames.OutOfAmmo));
        // Unlike a refused building, a refused soldier still writes the unchanged money to the
        // store.
        Assert.Equal(13799, f.Store.GetInt("MoneyKey", -1));
    }

    [Fact]
    public void The_menu_opens_on_the_soldier_shown_last_turned_to_face_the_view()
    {
        // Set before the scene loads, so the third soldier, index 2, already stands before the
        // house at the start.
        var f = BaseFixture.Start(() => (initscript.Teammate3unlocked, initscript.Teammate3Deployed) = (1, 1));
        Assert.True(f.Teammates._TeammatesBeforeHouse[2].ActiveSelf);
        f.Click("TeammatesButton");
        f.Click("TeammateEntry2");
        Assert.Equal("Deployed", Caption(f));
        Assert.False(f.Buying._SelectedUnitLockImage!.Entity.ActiveSelf);
        f.Click("TeammatesBackButton");
        Assert.False(f.Teammates._TeamMates[2].ActiveSelf);

        f.Click("TeammatesButton");

        var model = f.Teammates._TeamMates[2];
        Assert.True(model.ActiveSelf);
        // Turns the forward direction, -Z, by the model's rotation. A result of 1 on Z means the
        // model has made a half turn from its unrotated pose.
        var facing = System.Numerics.Vector3.Transform(-System.Numerics.Vector3.UnitZ, model.Transform.Rotation);
        Assert.Equal(1f, facing.Z, 3);
    }

    /// <summary>
    /// The notice needs day 2 or later and a flag still at 0, and showing it sets the flag. On day
    /// 1 the flag stays 0, so a later visit can still show it.
    /// </summary>
    public static TheoryData<int, int, bool, int> DogVisits => new()
    {
        // day, already announced → notice shown, flag afterwards
        { 1, 0, false, 0 },
        { 2, 0, true, 1 },
        { 5, 1, false, 1 },
    };

    [Theory]
    [MemberData(nameof(DogVisits))]
    public void The_dog_notice_shows_on_the_first_visit_from_day_two(int day, int announced, bool shown, int flag)
    {
        var f = BaseFixture.Start(() => (initscript.ActualDay, initscript._DogUnlocked) = (day, announced));
        f.Step();

        Assert.Equal(shown, f.Game.Entities.Any(e => e.Name == "DogNotice"));
        Assert.Equal(flag, initscript._DogUnlocked);
    }

    [Fact]
    public void The_dog_notice_fades_in_over_two_seconds_holds_and_is_gone_about_two_seconds_after_six()
    {
        var f = BaseFixture.Start(() => initscript.ActualDay = 2);
        var notice = (UiGroup)f.Canvas.Find("DogNotice")!;
        // The checks fall at 1, 5.5, 7 and 8.6 seconds after the start: half faded in, fully
        // shown, fading out, and removed.
        f.StepSeconds(1f);
        Assert.Equal(0.5f, notice.Opacity, 1);
        f.StepSeconds(4.5f);
        Assert.Equal(1f, notice.Opacity, 3);
        f.StepSeconds(1.5f);
        Assert.InRange(notice.Opacity, 0.2f, 0.9f);
        f.StepSeconds(1.6f);
        Assert.Null(f.Canvas.Find("DogNotice"));

        // Loading the scene again doesn't reset the process-wide state, so the flag set by the
        // first visit keeps the notice away.
        f.Game.LoadScene("BuildScene");
        f.Step(2);
        Assert.Null(f.Canvas.Find("DogNotice"));
    }
}
