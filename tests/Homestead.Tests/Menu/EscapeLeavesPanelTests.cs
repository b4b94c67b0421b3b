/*
 * Opens menu panels through the menu fixture, taps Escape and looks at which panel is active
 * afterwards. The binding test starts the key capture directly, then checks that the tap ended the
 * capture without reaching the panel behind it.
 */
using Homestead.Platform.Input;
using Homestead.Platform.Ui;

namespace Homestead.Tests.Menu;

/// <summary>On the desktop Escape leaves a menu panel, as the pad's B does; while a key is being bound it only cancels that.</summary>
[Collection("GlobalState")]
public sealed class EscapeLeavesPanelTests
{
    [Theory]
    [InlineData("OptionsButton", "OptionsPanel")]
    [InlineData("ProfileButton", "ProfilePanel")]
    [InlineData("WeaponsButton", "WeaponsPanel")]
    public void Escape_goes_back_from_a_menu_panel_to_the_main_menu(string button, string panel)
    {
        var menu = MenuFixture.Start();
        menu.Click(button);
        menu.Step();
        // Without this check a panel that never opened would pass the test below.
        Assert.True(menu.Node<UiNode>(panel).ActiveInHierarchy);

        Tap(menu, Key.Escape);

        Assert.False(menu.Node<UiNode>(panel).ActiveInHierarchy);
        Assert.True(menu.Node<UiNode>("MainPanel").ActiveInHierarchy);
    }

    [Fact]
    public void Escape_while_a_key_waits_to_be_bound_cancels_the_binding_and_stays_in_the_options()
    {
        var menu = MenuFixture.Start();
        menu.Click("OptionsButton");
        menu.Step();
        var capture = menu.Game.GetSystem<KeyCapture>()!;
        capture.Begin(InputAction.Reload);
        menu.Step();

        Tap(menu, Key.Escape);

        Assert.Null(capture.Waiting);
        // R is the default for reloading, so Escape was not taken as the new key.
        Assert.Equal(Key.R, menu.Input.Bindings[InputAction.Reload]);
        Assert.True(menu.Node<UiNode>("OptionsPanel").ActiveInHierarchy);
    }

    /// <summary>
    /// The key is down for one frame and up for the next, so no key is left held when the results
    /// are read.
    /// </summary>
    private static void Tap(MenuFixture menu, Key key)
    {
        menu.Input.SetKey(key, true);
        menu.Step();
        menu.Input.SetKey(key, false);
        menu.Step();
    }
}
