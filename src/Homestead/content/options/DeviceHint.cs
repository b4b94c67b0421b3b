using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Ui;

namespace Homestead.Content.Options;

/// <summary>
/// A hint that names the controls the player is using: "tap" after a touch, "click" and keys on the keyboard and
/// mouse, the pad's buttons on a gamepad. It follows the latest input, so it changes as soon as the player does.
/// </summary>
public sealed class DeviceHint : Component
{
    /// <summary>The text that shows the hint.</summary>
    public UiText? Text;

    /// <summary>The words after a touch.</summary>
    public string Touch = string.Empty;

    /// <summary>The words while the keyboard and mouse are in use.</summary>
    public string KeyboardAndMouse = string.Empty;

    /// <summary>The words while a gamepad is in use.</summary>
    public string Gamepad = string.Empty;

    private TouchControls? _controls;

    /// <summary>Adds a hint for <paramref name="text"/> to <paramref name="game"/> on an object of its own, so it follows the input while the text is hidden too.</summary>
    public static DeviceHint Attach(Game game, UiText text, string touch, string keyboardAndMouse, string gamepad)
    {
        var host = new Entity(text.Name + "Words");
        var hint = host.Add(new DeviceHint { Text = text, Touch = touch, KeyboardAndMouse = keyboardAndMouse, Gamepad = gamepad });
        game.Add(host);
        return hint;
    }

    protected override void OnCreate()
    {
        _controls = Game.GetSystem<TouchControls>();
        Show();
    }

    protected override void OnFrame() => Show();

    private void Show()
    {
        if (Text is null) return;
        Text.Text = (_controls?.LastDevice ?? InputDevice.KeyboardAndMouse) switch
        {
            InputDevice.Touch => Touch,
            InputDevice.Gamepad => Gamepad,
            _ => KeyboardAndMouse,
        };
    }
}
