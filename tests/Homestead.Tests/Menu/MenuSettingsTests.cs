/*
 * Drives the options of the main menu in a headless run and checks that a choice reaches the live
 * renderer, the store and the day scene. MenuFixture boots from start-up on a saved state, and the
 * clicks then act on interface nodes by name. Settings sit in static fields of initscript, so the
 * class joins the GlobalState collection, whose tests xUnit does not run in parallel with one
 * another.
 */
using Homestead.Content.Scenes;
using Homestead.Day;
using Homestead.Platform.Audio;
using Homestead.Platform.Settings;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Tests.Menu;

[Collection("GlobalState")]
public sealed class MenuSettingsTests
{
    [Fact]
    public void A_tier_chosen_in_the_menu_sets_the_render_size_at_once_and_is_the_tier_the_days_options_show()
    {
        var menu = MenuFixture.Start();
        // 1024 by 576 is 0.8 of the fixture's 1280 by 720 window; tier 3 below gives 0.9 of it,
        // 1152 by 648.
        Assert.Equal((1, (1024, 576)), (menu.Render.QualityLevel, menu.Render.RequestedResolution));
        menu.Click("OptionsButton");

        menu.Click("QualityDropdown");
        menu.Click("QualityDropdownOption3");
        Assert.Equal((3, (1152, 648)), (menu.Render.QualityLevel, menu.Render.RequestedResolution));

        menu.Click("OptionsBackButton");
        Assert.Equal(3, menu.Store.GetInt("GraphicsKey", -1));
        menu.Click("PlayButton");
        menu.StepSeconds(2f);

        Assert.Equal(SceneList.Gameplay, menu.Scene);
        Assert.Equal(3, menu.Game.Find<InGameSettings>()!._QualityDropdown!.Value);
        Assert.Equal((3, (1152, 648)), (menu.Render.QualityLevel, menu.Render.RequestedResolution));
    }

    [Fact]
    public void The_options_start_from_the_stored_settings_toggle_the_assist_and_open_the_store_page()
    {
        var menu = MenuFixture.Start(setup: () =>
        {
            // Start runs setup after its reset and before its save, so both values are in the
            // store when start-up runs.
            initscript.startvolume = -12f;
            initscript.shootassist = 0;
        });
        Assert.Equal(-12f, menu.Node<UiSlider>("VolumeSlider").Value);
        Assert.True(menu.Game.GetSystem<AudioSystem>()!.Mixer.GetFloat("volume", out var decibels) && decibels == -12f);
        Assert.False(menu.Node<UiNode>("ShootAssistTick").Active);

        menu.Click("OptionsButton");
        menu.Click("ShootAssistButton");
        Assert.Equal((1, true), (initscript.shootassist, menu.Node<UiNode>("ShootAssistTick").Active));

        menu.Click("StorePageButton");
        Assert.Equal([ServiceSettings.Defaults.StorePageAddress], menu.Shell.Opened);
    }
}
