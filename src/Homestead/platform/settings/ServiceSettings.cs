namespace Homestead.Platform;

/// <summary>
/// The settings of the outside services: the advertising service's game identifier and the address of the game's
/// store page. They live in <see cref="FileName"/> beside the save, as <c>key = value</c> lines with <c>#</c> notes.
/// The file is only parsed, never run; a file that cannot be read or has any bad line gives the defaults and one
/// message on the error writer.
/// </summary>
/// <param name="AdvertisingGameId">Game identifier the advertising service is started with.</param>
/// <param name="StorePageAddress">Absolute http or https address of the store page the rate buttons open.</param>
public sealed record ServiceSettings(string AdvertisingGameId, string StorePageAddress)
{
    public const string FileName = "homestead.settings";

    public const string AdvertisingGameIdKey = "advertising_game_id";

    public const string StorePageAddressKey = "store_page_address";

    private const int MaxIdLength = 64;

    // A settings file is a few lines; anything this large is not one.
    private const long MaxFileBytes = 16 * 1024;

    /// <summary>What the game uses when no file says otherwise.</summary>
    public static ServiceSettings Defaults { get; } = new("homestead-local", "https://store.example.org/homestead");

    /// <summary>The settings of this run; boot replaces the defaults with the file's.</summary>
    public static ServiceSettings Current { get; set; } = Defaults;

    /// <summary>
    /// Reads <see cref="FileName"/> in <paramref name="folder"/>. When there is none, a file with the defaults is
    /// written there for the player to edit, and the defaults are returned.
    /// </summary>
    public static ServiceSettings Load(string folder, TextWriter errors)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (!File.Exists(path))
            {
                if (Directory.Exists(folder)) File.WriteAllText(path, DefaultFileText());
                return Defaults;
            }

            if (new FileInfo(path).Length > MaxFileBytes)
            {
                errors.WriteLine($"homestead: {path} is larger than {MaxFileBytes} bytes, so it is not a settings file; using the default settings.");
                return Defaults;
            }

            return Parse(File.ReadAllText(path), path, errors);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"homestead: could not read {path} ({e.Message}); using the default settings.");
            return Defaults;
        }
    }

    /// <summary>Parses the text of a settings file; <paramref name="source"/> names it in the message about a bad line.</summary>
    public static ServiceSettings Parse(string text, string source, TextWriter errors)
    {
        string? gameId = null;
        string? address = null;
        var lineNumber = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNumber++;
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#') continue;

            var problem = ReadLine(line, ref gameId, ref address);
            if (problem is null) continue;
            errors.WriteLine($"homestead: {source} line {lineNumber}: {problem}; using the default settings.");
            return Defaults;
        }

        return new ServiceSettings(gameId ?? Defaults.AdvertisingGameId, address ?? Defaults.StorePageAddress);
    }

    private static string? ReadLine(string line, ref string? gameId, ref string? address)
    {
        var equals = line.IndexOf('=');
        if (equals < 0) return $"'{line}' is not 'key = value'";
        var key = line[..equals].Trim();
        var value = line[(equals + 1)..].Trim();
        switch (key)
        {
            case AdvertisingGameIdKey when gameId is not null:
            case StorePageAddressKey when address is not null:
                return $"{key} is given twice";
            case AdvertisingGameIdKey:
                if (!IsGameId(value)) return $"{key} must be 1 to {MaxIdLength} letters, digits, '.', '-' or '_', not '{value}'";
                gameId = value;
                return null;
            case StorePageAddressKey:
                if (!DesktopShell.IsWebAddress(value)) return $"{key} must be an absolute http or https address, not '{value}'";
                address = value;
                return null;
            // Key bindings share the file; their own reader checks them.
            case not null when key.StartsWith(KeyBindings.LinePrefix, StringComparison.Ordinal):
                return null;
            default:
                return $"'{key}' is not a setting (known: {AdvertisingGameIdKey}, {StorePageAddressKey})";
        }
    }

    private static bool IsGameId(string value)
    {
        if (value.Length is 0 or > MaxIdLength) return false;
        foreach (var c in value)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c is not ('.' or '-' or '_')) return false;
        }

        return true;
    }

    private static string DefaultFileText() =>
        $"""
        # Homestead's service settings: one "key = value" a line; lines starting with # are notes.
        # The game identifier the advertising service starts with.
        {AdvertisingGameIdKey} = {Defaults.AdvertisingGameId}
        # The store page the rate buttons open (an http or https address).
        {StorePageAddressKey} = {Defaults.StorePageAddress}

        """;
}
