using System.ComponentModel;
using System.Diagnostics;
using Homestead.Platform.Core;

namespace Homestead.Platform.Shell;

/// <summary>
/// Opens addresses with the system's opener (<c>xdg-open</c>; <c>open</c> on macOS, <c>explorer.exe</c> on Windows),
/// the address passed as the one argument of the process and never through a shell, so nothing in it is interpreted. Only absolute http and https addresses are opened. Quitting asks the game
/// to close.
/// </summary>
public sealed class DesktopShell(Game game, TextWriter errors) : IShell
{
    private static readonly string Opener =
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    /// <inheritdoc />
    public void OpenAddress(string address)
    {
        if (!IsWebAddress(address))
        {
            errors.WriteLine($"homestead: not opening '{address}': only absolute http or https addresses are opened.");
            return;
        }

        try
        {
            using var process = Process.Start(StartInfoFor(address));
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            errors.WriteLine($"homestead: could not open {address} with {Opener}: {e.Message}");
        }
    }

    /// <inheritdoc />
    public void Quit() => game.Quit();

    /// <summary>Whether the text is an absolute http or https address.</summary>
    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);

    /// <summary>How the opener is started for an address: directly, with the address as its single argument.</summary>
    internal static ProcessStartInfo StartInfoFor(string address)
    {
        var info = new ProcessStartInfo(Opener) { UseShellExecute = false };
        info.ArgumentList.Add(address);
        return info;
    }
}
