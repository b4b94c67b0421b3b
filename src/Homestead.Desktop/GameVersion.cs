using System.Reflection;

namespace Homestead.Desktop;

/// <summary>The game's version, as the project file sets it.</summary>
internal static class GameVersion
{
    /// <summary>Such as "1.0.0", the project's version.</summary>
    public static readonly string Text =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";

    /// <summary>The window's title, which names the version so a player can say what they are running.</summary>
    public static string WindowTitle => $"Homestead {Text}";
}
