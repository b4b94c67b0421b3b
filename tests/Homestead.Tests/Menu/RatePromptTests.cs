/*
 * Checks the rating prompt from its fade-in to the base scene that follows an answer. Each test
 * boots straight into the prompt, steps a few frames and presses a button, then reads the static
 * rating flag, the store and the addresses the recording shell collected. Timing is counted in
 * frames of a sixtieth of a second.
 */
using Homestead.Content.Scenes;
using Homestead.Platform.Settings;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Tests.Menu;

[Collection("GlobalState")]
public sealed class RatePromptTests
{
    [Theory]
    [InlineData("RateNowButton", 1, 1, 1)]
    [InlineData("RateNowButton", 2, 1, 2)]
    [InlineData("RateNeverButton", 1, 1, 0)]
    [InlineData("RateLaterButton", 1, 0, 0)]
    public void An_answer_given_while_fading_in_is_saved_before_the_fade_out_which_opens_the_base(string button, int presses, int rated, int storeVisits)
    {
        var prompt = MenuFixture.Start(SceneList.RatePrompt);
        var fade = prompt.Node<UiGroup>("RateFade");
        // Start has already stepped one frame, so the fade is slightly below full black.
        Assert.Equal(0.989f, fade.Opacity, 3);

        prompt.Step(10);
        // No frame passes between presses, so the second press of RateNowButton comes before the
        // scene can change: it opens the page again while the flag stays 1.
        for (var i = 0; i < presses; i++) prompt.Click(button);

        Assert.Equal(rated, initscript._RatedOnStore);
        Assert.Equal(rated, prompt.Store.GetInt("RatedOnStoreKey", -1));
        Assert.Equal(storeVisits, prompt.Shell.Opened.Count);
        Assert.All(prompt.Shell.Opened, address => Assert.Equal(ServiceSettings.Defaults.StorePageAddress, address));

        // From about 0.74 opacity the fade back to black takes about a sixth of a second.
        prompt.Step(9);
        // Nine frames are 0.15 s, just short of the fade's end; three more make 0.2 s, which is
        // past it.
        Assert.Equal(SceneList.RatePrompt, prompt.Scene);
        prompt.Step(3);
        Assert.Equal(SceneList.Build, prompt.Scene);
    }

    [Fact]
    public void Rating_opens_the_store_page_of_the_run_s_own_settings()
    {
        var prompt = MenuFixture.Start(SceneList.RatePrompt, services: ServiceSettings.Defaults with { StorePageAddress = "https://example.org/ours" });
        prompt.Step(10);
        prompt.Click("RateNowButton");

        Assert.Equal(["https://example.org/ours"], prompt.Shell.Opened);
    }

    [Fact]
    public void Without_an_answer_the_prompt_clears_and_waits()
    {
        var prompt = MenuFixture.Start(SceneList.RatePrompt);
        prompt.StepSeconds(5f);

        Assert.True(prompt.Node<UiGroup>("RateFade").Opacity <= 0f);
        Assert.Equal(SceneList.RatePrompt, prompt.Scene);
    }
}
