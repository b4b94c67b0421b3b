namespace Homestead.Platform.Storage;

/// <summary>Chooses the folder that holds the game's save data, where each system expects an application's data.</summary>
public static class SaveLocation
{
    /// <summary>The systems whose conventions differ.</summary>
    public enum HostSystem
    {
        /// <summary>Linux and any other system: the XDG data folder.</summary>
        Linux,

        /// <summary>Windows: the roaming application data folder.</summary>
        Windows,

        /// <summary>macOS: the user's Application Support folder.</summary>
        MacOS,
    }

    /// <summary>
    /// Returns <paramref name="saveDirOption"/> when given; else on Windows <c>%APPDATA%\Homestead</c>, on macOS
    /// <c>~/Library/Application Support/Homestead</c>, and elsewhere <c>$XDG_DATA_HOME/homestead</c>, else
    /// <c>~/.local/share/homestead</c>.
    /// </summary>
    public static string Resolve(string? saveDirOption) =>
        Resolve(
            saveDirOption,
            OperatingSystem.IsWindows() ? HostSystem.Windows : OperatingSystem.IsMacOS() ? HostSystem.MacOS : HostSystem.Linux,
            Environment.GetEnvironmentVariable(OperatingSystem.IsWindows() ? "APPDATA" : "XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <param name="saveDirOption">The folder given on the command line, if any.</param>
    /// <param name="system">Whose convention to follow.</param>
    /// <param name="dataHome">The variable that names the data folder: <c>APPDATA</c> on Windows, <c>XDG_DATA_HOME</c> on Linux.</param>
    /// <param name="home">The user's home folder.</param>
    internal static string Resolve(string? saveDirOption, HostSystem system, string? dataHome, string home)
    {
        if (!string.IsNullOrEmpty(saveDirOption)) return saveDirOption;

        // An empty or relative setting is ignored, as the XDG rules say; on Windows it would be just as wrong.
        var usable = !string.IsNullOrEmpty(dataHome) && Path.IsPathRooted(dataHome);
        return system switch
        {
            HostSystem.Windows => Path.Combine(usable ? dataHome! : Path.Combine(home, "AppData", "Roaming"), "Homestead"),
            HostSystem.MacOS => Path.Combine(home, "Library", "Application Support", "Homestead"),
            _ => Path.Combine(usable ? dataHome! : Path.Combine(home, ".local", "share"), "homestead"),
        };
    }
}
