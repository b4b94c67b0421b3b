using System.Text;
using Homestead.Platform.Input;
using Homestead.Platform.Shell;

namespace Homestead.Platform.Settings;

/// <summary>
/// The settings of the outside services: the advertising service's game identifier and the address of the game's
/// store page. They live in <see cref="FileName"/> beside the save, as <c>key = value</c> lines with <c>#</c> notes.
/// The file is only parsed, never run; a file that cannot be read or has any bad line gives the defaults and one
/// message on the error writer, and one with nothing readable in it is written again with the defaults.
/// </summary>
/// <param name="AdvertisingGameId">Game identifier the advertising service is started with.</param>
/// <param name="StorePageAddress">Absolute http or https address of the store page the rate buttons open.</param>
public sealed record ServiceSettings(string AdvertisingGameId, string StorePageAddress)
{
    /// <summary>Name of the settings file in the save folder.</summary>
    public const string FileName = "homestead.settings";

    /// <summary>Key of the line holding <see cref="AdvertisingGameId"/>.</summary>
    public const string AdvertisingGameIdKey = "advertising_game_id";

    /// <summary>Key of the line holding <see cref="StorePageAddress"/>.</summary>
    public const string StorePageAddressKey = "store_page_address";

    private const int MaxIdLength = 64;

    // A settings file is a few lines; anything this large is not one.
    private const long MaxFileBytes = 16 * 1024;

    /// <summary>What the game uses when no file says otherwise.</summary>
    public static ServiceSettings Defaults { get; } = new("homestead-local", "https://store.example.org/homestead");

    /// <summary>
    /// Reads <see cref="FileName"/> in <paramref name="folder"/>. When there is none, or it holds nothing readable
    /// (empty, or not text, as a write cut off by a crash leaves it), a file with the defaults is written there for
    /// the player to edit, and the defaults are returned. The file is replaced whole, never left half-written.
    /// </summary>
    public static ServiceSettings Load(string folder, TextWriter errors)
    {
        var path = Path.Combine(folder, FileName);
        string text;
        try
        {
            if (!File.Exists(path))
            {
                if (Directory.Exists(folder)) _ = WriteDefaults(path, errors);
                return Defaults;
            }

            if (new FileInfo(path).Length > MaxFileBytes)
            {
                errors.WriteLine($"homestead: {path} is larger than {MaxFileBytes} bytes, so it is not a settings file; using the default settings.");
                return Defaults;
            }

            text = ReadText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"homestead: could not read {path} ({e.Message}); using the default settings.");
            return Defaults;
        }
        catch (DecoderFallbackException)
        {
            text = string.Empty;
        }

        if (!HasText(text))
        {
            if (WriteDefaults(path, errors))
                errors.WriteLine($"homestead: {path} held no readable settings (empty, or not text); it was written again with the default settings.");
            return Defaults;
        }

        return Parse(text, path, errors);
    }

    // Strict decoding: bytes that are not UTF-8 make the file unreadable rather than a line of replacement characters.
    private static string ReadText(string path) =>
        File.ReadAllText(path, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true));

    private static bool HasText(string text)
    {
        if (text.Contains('\0')) return false;
        foreach (var c in text)
        {
            if (!char.IsWhiteSpace(c)) return true;
        }

        return false;
    }

    // Written beside the file and renamed over it, so a crash or a full disk leaves the old file or the new one.
    private static bool WriteDefaults(string path, TextWriter errors)
    {
        var temporary = path + ".new";
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(Encoding.UTF8.GetBytes(DefaultFileText()));
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"homestead: could not write the default settings to {path} ({e.Message}); using the default settings.");
            try
            {
                File.Delete(temporary);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                // What is left is only the unfinished copy; the settings file itself is as it was.
            }

            return false;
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
