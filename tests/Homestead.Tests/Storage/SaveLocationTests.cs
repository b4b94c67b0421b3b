/*
 * Checks how the save folder is chosen from an explicit option, the host system, its data folder
 * and the home folder, all passed in as arguments, so every system's rule can be tested on any
 * machine.
 */
using Homestead.Platform.Storage;
using static Homestead.Platform.Storage.SaveLocation.HostSystem;

namespace Homestead.Tests.Storage;

public sealed class SaveLocationTests
{
    /// <summary>
    /// An option is used unchanged, without an added game folder. On Linux an empty, missing or
    /// relative data folder falls back to .local/share under home.
    /// </summary>
    [Theory]
    [InlineData("/saves/here", Linux, "/xdg", "/home/u", "/saves/here")]
    [InlineData("/saves/here", Windows, "/roaming", "/home/u", "/saves/here")]
    [InlineData(null, Linux, "/xdg", "/home/u", "/xdg/homestead")]
    [InlineData(null, Linux, "", "/home/u", "/home/u/.local/share/homestead")]
    [InlineData(null, Linux, null, "/home/u", "/home/u/.local/share/homestead")]
    [InlineData(null, Linux, "relative/xdg", "/home/u", "/home/u/.local/share/homestead")]
    [InlineData(null, Windows, "/roaming", "/home/u", "/roaming/Homestead")]
    [InlineData(null, Windows, null, "/home/u", "/home/u/AppData/Roaming/Homestead")]
    [InlineData(null, MacOS, null, "/Users/u", "/Users/u/Library/Application Support/Homestead")]
    public void Option_wins_then_the_systems_own_data_folder(string? option, SaveLocation.HostSystem system, string? dataHome, string home, string expected) =>
        Assert.Equal(expected, SaveLocation.Resolve(option, system, dataHome, home));
}
