/*
 * Checks how the save folder is chosen: a given option is used as it stands, an absolute XDG path
 * gets homestead appended, and a null, empty or relative one falls back to .local/share/homestead
 * under home.
 */
using Homestead.Platform;

namespace Homestead.Tests.Storage;

public sealed class SaveLocationTests
{
    [Theory]
    [InlineData("/saves/here", "/xdg", "/home/u", "/saves/here")]
    [InlineData(null, "/xdg", "/home/u", "/xdg/homestead")]
    [InlineData(null, "", "/home/u", "/home/u/.local/share/homestead")]
    [InlineData(null, null, "/home/u", "/home/u/.local/share/homestead")]
    [InlineData(null, "relative/xdg", "/home/u", "/home/u/.local/share/homestead")]
    public void Option_wins_then_XDG_data_home_then_the_home_folder(string? option, string? xdg, string home, string expected) =>
        Assert.Equal(expected, SaveLocation.Resolve(option, xdg, home));
}
