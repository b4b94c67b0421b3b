namespace Homestead.Platform.Shell;

/// <summary>The game's ways out to the desktop: opening an address in the user's browser, and quitting.</summary>
public interface IShell
{
    /// <summary>Opens a web address in the user's browser; an address that cannot be opened is reported, not thrown.</summary>
    void OpenAddress(string address);

    /// <summary>Closes the game after the current frame.</summary>
    void Quit();
}
