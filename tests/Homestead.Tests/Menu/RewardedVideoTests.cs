/*
 * Follows a rewarded video from the button in the base to the payment, the save and the money
 * label, and checks the cases that must not pay. Time is stepped by hand: a video still runs at
 * 4.9 s and has paid by 5.1 s, and the other waits are chosen around that. Money is a static field
 * of initscript, hence the GlobalState collection.
 */
using Homestead.Content.Menu;
using Homestead.Content.Scenes;
using Homestead.Menu;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Tests.Menu;

[Collection("GlobalState")]
public sealed class RewardedVideoTests
{
    private const string Card = "AdCard";
    private const string Close = "AdCloseButton";
    private const string RewardedVideoButtonName = RewardedVideoButton.ButtonName;

    [Fact]
    public void The_one_front_survives_scene_loads_and_a_watched_video_pays_5000_once_saves_and_shows_within_four_frames()
    {
        var run = MenuFixture.Start(setup: () => initscript.plmoney = 100);
        run.Load(SceneList.Build);
        run.Load(SceneList.Menu);
        run.Load(SceneList.Build);
        // Loading the base twice and the menu again must neither lose the AdManager entity nor add
        // a second one.
        Assert.Equal(1, run.Count("AdManager"));

        run.Click(RewardedVideoButtonName);
        Assert.NotNull(run.Canvas.Find(Card));
        run.StepSeconds(4.9f);
        Assert.Equal(100, initscript.plmoney);

        var label = run.Node<UiText>(MenuFixture.BaseMoneyLabel);
        while (initscript.plmoney == 100) run.Step();
        Assert.Equal(5100, initscript.plmoney);
        Assert.Equal(5100, run.Store.GetInt("MoneyKey", -1));
        Assert.Null(run.Canvas.Find(Card));

        // The label may lag behind the money; the cap of 10 ends the loop if it never changes, and
        // the range check then fails.
        var frames = 0;
        while (label.Text != "5100" && frames < 10)
        {
            run.Step();
            frames++;
        }

        Assert.InRange(frames, 0, 4);
        // Six seconds is longer than a whole video, so a repeated payment would show up.
        run.StepSeconds(6f);
        Assert.Equal(5100, initscript.plmoney);
    }

    [Theory]
    [InlineData(AdManager.RewardedPlacement)]
    [InlineData(AdManager.InterstitialPlacement)]
    public void A_skipped_rewarded_video_and_a_closed_interstitial_pay_nothing(string placement)
    {
        var run = MenuFixture.Start(SceneList.Build, () => initscript.plmoney = 100);
        if (placement == AdManager.RewardedPlacement) run.Click(RewardedVideoButtonName);
        else run.Ads.DisplayInterstitialAd();

        run.StepSeconds(2f);
        run.Click(Close);
        run.StepSeconds(6f);

        Assert.Null(run.Canvas.Find(Card));
        Assert.Equal(100, initscript.plmoney);
        // Start saved 100 before the run began, so any payment written to the store would change
        // this number.
        Assert.Equal(100, run.Store.GetInt("MoneyKey", -1));
    }

    [Fact]
    public void Two_videos_in_a_row_pay_twice()
    {
        var run = MenuFixture.Start(SceneList.Build);
        for (var i = 0; i < 2; i++)
        {
            run.Click(RewardedVideoButtonName);
            run.StepSeconds(5.1f);
        }

        Assert.Equal(2 * AdManager.RewardedVideoPayment, initscript.plmoney);
    }

    [Fact]
    public void The_card_stays_up_through_a_scene_load_and_still_pays()
    {
        var run = MenuFixture.Start(SceneList.Build);
        run.Click(RewardedVideoButtonName);
        run.StepSeconds(1f);
        run.Load(SceneList.Menu);

        Assert.NotNull(run.Canvas.Find(Card));
        // 60 frames, one for the load and 246 here make 307, about 5.12 s, so the count must go on
        // through the scene change for the payment to arrive.
        run.StepSeconds(4.1f);
        Assert.Equal(AdManager.RewardedVideoPayment, initscript.plmoney);
    }
}
