namespace Homestead.Platform.Input;

/// <summary>
/// One key or mouse button per action. Binding a key that another action holds swaps the two, so no key ever does
/// two things and no action is left without one. In the settings file each is a <c>key_&lt;action&gt; = &lt;key&gt;</c> line.
/// </summary>
public sealed class KeyBindings
{
    /// <summary>Every action, in the order the options list them.</summary>
    public static readonly InputAction[] Actions = Enum.GetValues<InputAction>();

    /// <summary>What a settings-file line of a binding starts with.</summary>
    public const string LinePrefix = "key_";

    private static readonly Key[] DefaultKeys =
        [Key.W, Key.S, Key.A, Key.D, Key.MouseLeft, Key.MouseRight, Key.R, Key.Q, Key.Escape, Key.F11];

    private static readonly string[] LineNames =
        ["move_forward", "move_back", "move_left", "move_right", "fire", "aim", "reload", "switch_weapon", "pause", "full_screen"];

    private static readonly string[] Labels =
        ["Move forward", "Move back", "Move left", "Move right", "Fire", "Aim", "Reload", "Switch weapon", "Pause", "Full screen"];

    private static readonly string[] DigitLabels = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];
    private static readonly string[] KeypadLabels = ["Keypad 0", "Keypad 1", "Keypad 2", "Keypad 3", "Keypad 4", "Keypad 5", "Keypad 6", "Keypad 7", "Keypad 8", "Keypad 9"];

    // In the order of the keys from Apostrophe to Grave.
    private static readonly string[] SymbolLabels = ["'", ",", "-", ".", "/", ";", "=", "[", "\\", "]", "`"];

    private readonly Key[] _keys = (Key[])DefaultKeys.Clone();

    /// <summary>Raised after any change, so the window can write the settings file.</summary>
    public event Action? Changed;

    /// <summary>The key or mouse button bound to <paramref name="action"/>.</summary>
    public Key this[InputAction action] => _keys[(int)action];

    /// <summary>The action's name in the settings file, after <see cref="LinePrefix"/>.</summary>
    public static string LineName(InputAction action) => LineNames[(int)action];

    /// <summary>The action as the options screen names it.</summary>
    public static string Label(InputAction action) => Labels[(int)action];

    /// <summary>The key <paramref name="action"/> has until the player binds another.</summary>
    public static Key Default(InputAction action) => DefaultKeys[(int)action];

    /// <summary>Binds <paramref name="key"/> to <paramref name="action"/>; the action that had it takes this one's old key.</summary>
    public void Bind(InputAction action, Key key)
    {
        if (key is Key.None or Key.Count) throw new ArgumentOutOfRangeException(nameof(key), $"{key} is not a key to bind.");
        var old = _keys[(int)action];
        if (old == key) return;
        var holder = Array.IndexOf(_keys, key);
        if (holder >= 0) _keys[holder] = old;
        _keys[(int)action] = key;
        Changed?.Invoke();
    }

    /// <summary>Puts every action back on its <see cref="Default"/> key.</summary>
    public void ResetToDefaults()
    {
        DefaultKeys.CopyTo(_keys, 0);
        Changed?.Invoke();
    }

    /// <summary>Sets one action's key as a recorded frame had it, without a swap or <see cref="Changed"/>.</summary>
    internal void Restore(InputAction action, Key key) => _keys[(int)action] = key;

    /// <summary>Copies another set's keys without raising <see cref="Changed"/> (loading is not a change).</summary>
    public void CopyFrom(KeyBindings other) => other._keys.CopyTo(_keys, 0);

    /// <summary>The action whose settings-file name (after the prefix) is <paramref name="lineName"/>.</summary>
    public static bool TryParseAction(string lineName, out InputAction action)
    {
        var i = Array.IndexOf(LineNames, lineName);
        action = i < 0 ? default : (InputAction)i;
        return i >= 0;
    }

    /// <summary>A key by its written name ("W", "Space", "MouseLeft", case ignored); numbers and lists are not names.</summary>
    public static bool TryParseKey(string name, out Key key)
    {
        key = Key.None;
        if (name.Length == 0 || !char.IsAsciiLetter(name[0]) || name.Contains(',')) return false;
        return Enum.TryParse(name, ignoreCase: true, out key) && Enum.IsDefined(key) && key is not (Key.None or Key.Count);
    }

    /// <summary>How a key is shown to the player: "W", "Space", "Left mouse button".</summary>
    public static string KeyLabel(Key key) => key switch
    {
        Key.MouseLeft => "Left mouse button",
        Key.MouseRight => "Right mouse button",
        Key.MouseMiddle => "Middle mouse button",
        Key.MouseBack => "Mouse back button",
        Key.MouseForward => "Mouse forward button",
        Key.Escape => "Esc",
        _ when key is >= Key.Digit0 and <= Key.Digit9 => DigitLabels[key - Key.Digit0],
        _ when key is >= Key.Kp0 and <= Key.Kp9 => KeypadLabels[key - Key.Kp0],
        _ when key is >= Key.Apostrophe and <= Key.Grave => SymbolLabels[key - Key.Apostrophe],
        _ => key.ToString(),
    };
}
