/*
 * Checks the options box as the menu and the paused day show it, then the rebinding of keys from
 * the day's pause. The first test snapshots the box in both places and compares names and
 * positions, after changing values in the menu and starting the day with the same ones. The second
 * follows a binding from click to captured key. The fixtures reset static state, so the tests
 * share the GlobalState collection and do not overlap.
 */
using Homestead.Day;
using Homestead.Platform.Input;
using Homestead.Platform.Ui;
using Homestead.State;
using Homestead.Tests.Day;

namespace Homestead.Tests.Menu;

[Collection("GlobalState")]
public sealed class OptionsScreenTests
{
    [Fact]
    public void The_menu_and_the_day_show_the_same_options_in_the_same_places_and_the_day_shows_what_the_menu_set()
    {
        var menu = MenuFixture.Start();
        menu.Click("OptionsButton");
        // The snapshot is taken before any value changes; Layout leaves out the positions that
        // depend on values, so it still compares with the day's box, which opens with changed
        // ones.
        var inMenu = Layout(menu.Canvas);
        menu.Click("InvertLookButton");
        menu.Node<UiSlider>("FieldOfViewSlider").Value = 95f;
        menu.Node<UiSlider>("SensitivitySlider").Value = 4f;
        Choose(menu.Canvas, "AimModeDropdown", 1);
        Choose(menu.Canvas, "TouchControlsDropdown", 2);
        menu.Click("OptionsBackButton");
        var stored = menu.Store;
        Assert.Equal((1, 95f, 1, 2), (stored.GetInt("InvertLookKey", 0), stored.GetFloat("FieldOfViewKey", 0f), stored.GetInt("AimModeKey", 0), stored.GetInt("TouchControlsKey", 0)));
        Assert.Equal(4f, stored.GetFloat("LookIntensityKey", 0f));

        // The day gets the menu's values through the static fields, not from the menu's store, so
        // the numbers here must match those set above.
        var day = DayFixture.Start(setup: () =>
        {
            initscript._InvertLook = 1;
            initscript._FieldOfView = 95f;
            initscript._AimMode = initscript.ToggleAim;
            initscript._TouchControlsMode = 2;
            initscript.LookIntensity = 4f;
        });
        day.PressKey(Key.Escape);
        Assert.True(day.Canvas.Click("OptionsButton"));
        var inDay = Layout(day.Canvas);

        Assert.Equal(inMenu.Keys.Order(), inDay.Keys.Order());
        // Nodes with a null rectangle are compared by name only, in the line above; the others
        // must lie in exactly the same place.
        Assert.All(inMenu.Where(n => n.Value is not null), node => Assert.Equal(node.Value, inDay[node.Key]));
        Assert.True(day.Canvas.Find("InvertLookTick")!.Active);
        Assert.Equal(95f, day.Canvas.Find<UiSlider>("FieldOfViewSlider").Value);
        Assert.Equal(4f, day.Canvas.Find<UiSlider>("SensitivitySlider").Value);
        Assert.Equal((1, 2), (day.Canvas.Find<UiDropdown>("AimModeDropdown").Value, day.Canvas.Find<UiDropdown>("TouchControlsDropdown").Value));
    }

    [Fact]
    public void Press_a_key_binds_the_next_key_Escape_cancels_without_leaving_the_pause_and_a_taken_key_swaps()
    {
        var day = DayFixture.Start();
        day.PressKey(Key.Escape);
        Assert.True(day.Canvas.Click("OptionsButton"));
        var keys = day.Game.Input.Bindings;
        string Shown(string action) => day.Canvas.Find<UiButton>("Bind" + action + "Button").Label!.Text;

        Assert.True(day.Canvas.Click("BindFireButton"));
        Assert.Equal("press a key…", Shown("Fire"));
        // A frame passes between the click and the key, so the press arrives in a later frame than
        // the one that started the wait.
        day.Step();
        day.PressKey(Key.Space);
        Assert.Equal(Key.Space, keys[InputAction.Fire]);
        Assert.Equal("Space", Shown("Fire"));

        Assert.True(day.Canvas.Click("BindReloadButton"));
        day.Step();
        day.PressKey(Key.Escape);
        day.Step();
        Assert.Equal(Key.R, keys[InputAction.Reload]);
        Assert.Equal("R", Shown("Reload"));
        // Escape is also the key that opened the pause, so this shows the cancelled binding used
        // it up and did not close the pause or the panel.
        Assert.True(INGAMEscript.paused);
        Assert.True(day.Canvas.Find("OptionsPanel")!.Active);

        Assert.True(day.Canvas.Click("BindMoveForwardButton"));
        day.Step();
        // S belongs to MoveBack at this point, so MoveForward takes S and MoveBack receives the W
        // that MoveForward gave up.
        day.PressKey(Key.S);
        Assert.Equal(("S", "W"), (Shown("MoveForward"), Shown("MoveBack")));

        Assert.True(day.Canvas.Click("BindAimButton"));
        day.Step();
        day.PressKey(Key.MouseBack);
        Assert.Equal("Mouse back button", Shown("Aim"));

        Assert.True(day.Canvas.Click("ResetBindingsButton"));
        Assert.Equal(("W", "S", "Left mouse button", "Right mouse button"), (Shown("MoveForward"), Shown("MoveBack"), Shown("Fire"), Shown("Aim")));
    }

    // Every named node of the options box with where it lies on screen; none for what moves with a value (a
    // slider's handle, a tick that is off).
    private static Dictionary<string, UiRect?> Layout(Canvas canvas)
    {
        canvas.Layout();
        var nodes = new Dictionary<string, UiRect?>();
        var box = canvas.Find("OptionsBox")!;
        void Walk(UiNode node)
        {
            var movesWithValue = node.Parent is UiSlider || node.Name.EndsWith("Tick", StringComparison.Ordinal);
            nodes[node.Name] = movesWithValue ? null : node.Rect;
            // The footer itself is recorded, but its children are not, since the menu has a button
            // there that the day lacks.
            if (node.Name == "OptionsFooter") return; // the menu's store button
            foreach (var child in node.Children) Walk(child);
        }

        foreach (var child in box.Children) Walk(child);
        return nodes;
    }

    /// <summary>
    /// Opens the list first, then clicks the option by its built name: AimModeDropdown with 1 gives
    /// AimModeDropdownOption1, and 1 is also the value stored.
    /// </summary>
    private static void Choose(Canvas canvas, string dropdown, int option)
    {
        Assert.True(canvas.Click(dropdown));
        Assert.True(canvas.Click(dropdown + "Option" + option));
    }
}
