/*
 * Runs the local advertising service in a small game with an empty scene and compares the
 * listener's callbacks, in order, with an expected list. The Service helper registers one
 * interstitial and one rewarded placement but leaves Initialize to each test, so that a call made
 * too early can be tried too.
 */
using Homestead.Platform.Ads;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Tests.Menu;

public sealed class AdvertisingServiceTests
{
    [Fact]
    public void A_placement_that_cannot_be_shown_reports_an_error_and_finishes_failed()
    {
        var (game, service, listener) = Service();
        // The first show fails because it comes before Initialize, which then reports both
        // placements ready. "banner" was never added, so it fails; "video" starts; "rewardedVideo"
        // fails because "video" is still showing.
        service.Show("video");
        service.Initialize("game-1", testMode: false);
        service.Show("banner");
        service.Show("video");
        service.Show("rewardedVideo");

        Assert.Equal(
            ["error", "finished video Failed", "ready video", "ready rewardedVideo", "error", "finished banner Failed", "started video", "error", "finished rewardedVideo Failed"],
            listener.Calls);
        Assert.Equal("video", service.ShowingPlacement);
        Assert.NotNull(game.GetSystem<UiSystem>()!.Canvas.Find("AdCard"));
    }

    [Fact]
    public void A_rewarded_video_counts_real_time_so_it_completes_after_five_seconds_even_while_the_game_is_paused()
    {
        var (game, service, listener) = Service();
        service.Initialize("game-1", testMode: true);
        game.Clock.TimeScale = 0f;
        service.Show("rewardedVideo");

        // 294 frames make 4.9 s, and the 0.1 s left is rounded up to "1 s". Ten more frames make
        // about 5.07 s, just past the end.
        for (var i = 0; i < 294; i++) game.Step(1f / 60f);
        Assert.Equal("rewardedVideo", service.ShowingPlacement);
        Assert.Equal("Reward in 1 s", game.GetSystem<UiSystem>()!.Canvas.Find<UiText>("AdCountdown").Text);

        for (var i = 0; i < 10; i++) game.Step(1f / 60f);
        Assert.Null(service.ShowingPlacement);
        Assert.Equal("finished rewardedVideo Completed", listener.Calls[^1]);
    }

    private static (Game, LocalAdvertising, RecordingListener) Service()
    {
        var scenes = new SceneCatalog();
        scenes.Add("Empty", _ => { });
        var game = new Game(scenes);
        // The advert's card and countdown are nodes on this system's canvas, where the tests look
        // them up.
        game.AddSystem(new UiSystem());
        var service = game.AddSystem(new LocalAdvertising());
        service.AddPlacement("video", AdKind.Interstitial);
        service.AddPlacement("rewardedVideo", AdKind.Rewarded);
        var listener = new RecordingListener();
        service.SetListener(listener);
        game.LoadSceneNow("Empty");
        return (game, service, listener);
    }

    private sealed class RecordingListener : IAdListener
    {
        public List<string> Calls { get; } = new();

        public void OnAdReady(string placementId) => Calls.Add("ready " + placementId);

        public void OnAdStarted(string placementId) => Calls.Add("started " + placementId);

        /// <summary>
        /// The message is dropped, so the expected lists do not depend on its wording.
        /// </summary>
        public void OnAdError(string message) => Calls.Add("error");

        public void OnAdFinished(string placementId, AdResult result) => Calls.Add($"finished {placementId} {result}");
    }
}
