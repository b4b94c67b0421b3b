using System.Text;
using Homestead.Platform.Input;

namespace Homestead.Platform.Settings;

/// <summary>
/// Reads and writes the <c>key_&lt;action&gt; = &lt;key&gt;</c> lines of the settings file. A line that cannot be read is
/// reported with its line number and that action keeps its default; writing keeps every other line as it was.
/// </summary>
public static class KeyBindingsFile
{
    /// <summary>Reads the bindings from the settings file in <paramref name="folder"/>; without one, the defaults.</summary>
    public static KeyBindings Load(string folder, TextWriter errors)
    {
        var path = Path.Combine(folder, ServiceSettings.FileName);
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path), path, errors) : new KeyBindings();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"homestead: could not read the key bindings in {path} ({e.Message}); using the default keys.");
            return new KeyBindings();
        }
    }

    /// <summary>The bindings of a settings file's text; other lines are not looked at.</summary>
    public static KeyBindings Parse(string text, string source, TextWriter errors)
    {
        var keys = new Key[KeyBindings.Actions.Length];
        var lineNumber = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNumber++;
            var line = raw.Trim();
            if (!line.StartsWith(KeyBindings.LinePrefix, StringComparison.Ordinal)) continue;
            var problem = ReadLine(line, keys);
            if (problem is not null) errors.WriteLine($"homestead: {source} line {lineNumber}: {problem}; that action keeps its default key.");
        }

        // Applied over the defaults one by one, so two lines naming one key end as a swap, never as a key doing two things.
        var bindings = new KeyBindings();
        for (var i = 0; i < keys.Length; i++)
        {
            if (keys[i] != Key.None) bindings.Bind((InputAction)i, keys[i]);
        }

        return bindings;
    }

    /// <summary>
    /// Writes <paramref name="bindings"/> into the settings file in <paramref name="folder"/>, replacing its binding
    /// lines and keeping the rest; the new file replaces the old in one step, so a failed write loses nothing.
    /// </summary>
    public static void Save(string folder, KeyBindings bindings)
    {
        var path = Path.Combine(folder, ServiceSettings.FileName);
        var text = new StringBuilder();
        if (File.Exists(path))
        {
            foreach (var raw in File.ReadAllText(path).Split('\n'))
            {
                if (raw.TrimStart().StartsWith(KeyBindings.LinePrefix, StringComparison.Ordinal)) continue;
                text.Append(raw).Append('\n');
            }

            while (text.Length > 1 && text[^1] == '\n' && text[^2] == '\n') text.Length--;
        }

        if (text.Length > 0 && text[^1] != '\n') text.Append('\n');
        foreach (var action in KeyBindings.Actions)
        {
            text.Append(KeyBindings.LinePrefix).Append(KeyBindings.LineName(action)).Append(" = ").Append(bindings[action]).Append('\n');
        }

        var temporary = path + ".new";
        File.WriteAllText(temporary, text.ToString());
        File.Move(temporary, path, overwrite: true);
    }

    private static string? ReadLine(string line, Key[] keys)
    {
        var equals = line.IndexOf('=');
        if (equals < 0) return $"'{line}' is not 'key_<action> = <key>'";
        var name = line[KeyBindings.LinePrefix.Length..equals].Trim();
        var value = line[(equals + 1)..].Trim();
        if (!KeyBindings.TryParseAction(name, out var action)) return $"'{KeyBindings.LinePrefix}{name}' is not an action";
        if (!KeyBindings.TryParseKey(value, out var key)) return $"'{value}' is not a key or mouse button";
        if (keys[(int)action] != Key.None) return $"{KeyBindings.LinePrefix}{name} is given twice";
        keys[(int)action] = key;
        return null;
    }
}
