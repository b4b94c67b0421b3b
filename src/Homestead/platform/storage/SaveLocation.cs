namespace Homestead.Platform;

/// <summary>Chooses the folder that holds the game's save data.</summary>
public static class SaveLocation
{
    /// <summary>
    /// Returns <paramref name="saveDirOption"/> when given, else <c>$XDG_DATA_HOME/homestead</c>,
    /// else <c>~/.local/share/homestead</c>.
    /// </summary>
    public static string Resolve(string? saveDirOption) =>
        Resolve(
            saveDirOption,
            Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string Resolve(string? saveDirOption, string? xdgDataHome, string home)
    {
        if (!string.IsNullOrEmpty(saveDirOption)) return saveDirOption;

        // The XDG rules say an empty or relative XDG_DATA_HOME is to be ignored.
        if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
            return Path.Combine(xdgDataHome, "homestead");

        return Path.Combine(home, ".local", "share", "homestead");
    }
}
