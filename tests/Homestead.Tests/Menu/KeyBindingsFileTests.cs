/*
 * Covers the key_ lines of the settings file, which the service settings are read from as well.
 * Parse takes plain text and writes its complaints to a writer instead of throwing, while Save and
 * Load take the folder. No two actions keep the same key: a clash gives the loser the key that the
 * winner had before.
 */
using Homestead.Platform.Input;
using Homestead.Platform.Settings;
using Homestead.Tests.Storage;

namespace Homestead.Tests.Menu;

public sealed class KeyBindingsFileTests
{
    /// <summary>
    /// Each row gives the text, the action to look up, its expected key and a part of the expected
    /// message, or null for no message. A refused line leaves the default, so fire stays on
    /// MouseLeft. "7" and "W, S" are here because .NET's enum parsing would accept both.
    /// </summary>
    public static TheoryData<string, InputAction, Key, string?> Lines => new()
    {
        { "key_fire = Space", InputAction.Fire, Key.Space, null },
        { "key_aim = mousemiddle", InputAction.Aim, Key.MouseMiddle, null },
        { "key_reload=F", InputAction.Reload, Key.F, null },
        { "key_aim = MouseBack", InputAction.Aim, Key.MouseBack, null },
        { "key_switch_weapon = Kp5", InputAction.SwitchWeapon, Key.Kp5, null },
        { "key_fire = 7", InputAction.Fire, Key.MouseLeft, "line 2: '7' is not a key or mouse button" },
        { "key_fire = Banana", InputAction.Fire, Key.MouseLeft, "'Banana' is not a key" },
        { "key_fire = W, S", InputAction.Fire, Key.MouseLeft, "'W, S' is not a key" },
        { "key_fire = Count", InputAction.Fire, Key.MouseLeft, "'Count' is not a key" },
        { "key_jump = Space", InputAction.Fire, Key.MouseLeft, "'key_jump' is not an action" },
        { "key_pause", InputAction.Pause, Key.Escape, "is not 'key_<action> = <key>'" },
        { "key_pause = P\nkey_pause = O", InputAction.Pause, Key.P, "line 3: key_pause is given twice" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void Each_binding_line_is_read_or_reported_with_its_default_kept(string text, InputAction action, Key expected, string? message)
    {
        var errors = new StringWriter();

        var bindings = KeyBindingsFile.Parse("# notes\n" + text, "homestead.settings", errors);

        Assert.Equal(expected, bindings[action]);
        if (message is null) Assert.Empty(errors.ToString());
        else Assert.Contains(message, errors.ToString());
        // One bad line must not disturb the other actions.
        Assert.Equal(Key.W, bindings[InputAction.MoveForward]);
    }

    [Fact]
    public void Two_lines_naming_one_key_and_a_rebind_onto_a_bound_key_both_end_as_a_swap()
    {
        // Fire takes R and hands MouseLeft to reload; then reload takes R back and hands MouseLeft
        // to fire. The later line wins.
        var parsed = KeyBindingsFile.Parse("key_fire = R\nkey_reload = R", "f", TextWriter.Null);
        Assert.Equal(Key.R, parsed[InputAction.Reload]);
        Assert.Equal(Key.MouseLeft, parsed[InputAction.Fire]);

        var bindings = new KeyBindings();
        bindings.Bind(InputAction.MoveForward, Key.S);
        Assert.Equal((Key.S, Key.W), (bindings[InputAction.MoveForward], bindings[InputAction.MoveBack]));
        bindings.ResetToDefaults();
        Assert.Equal((Key.W, Key.S), (bindings[InputAction.MoveForward], bindings[InputAction.MoveBack]));
    }

    [Fact]
    public void Saving_replaces_only_the_binding_lines_and_the_service_settings_still_read()
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, ServiceSettings.FileName);
        // The file says Space for fire while the bindings saved below have the default, so the old
        // line must give way to MouseLeft.
        File.WriteAllText(path, "# mine\nstore_page_address = https://example.org/x\nkey_fire = Space\n");
        var bindings = new KeyBindings();
        bindings.Bind(InputAction.Aim, Key.E);

        KeyBindingsFile.Save(folder.Path, bindings);

        var text = File.ReadAllText(path);
        // The comment and the service line must survive unchanged and ahead of the bindings.
        Assert.StartsWith("# mine\nstore_page_address = https://example.org/x\n", text);
        Assert.Contains("key_aim = E\n", text);
        Assert.Contains("key_fire = MouseLeft\n", text);
        Assert.Equal(Key.E, KeyBindingsFile.Load(folder.Path, TextWriter.Null)[InputAction.Aim]);
        // The service settings reader must pass over the key lines without reporting them as
        // errors.
        var errors = new StringWriter();
        Assert.Equal("https://example.org/x", ServiceSettings.Load(folder.Path, errors).StorePageAddress);
        Assert.Empty(errors.ToString());
    }
}
