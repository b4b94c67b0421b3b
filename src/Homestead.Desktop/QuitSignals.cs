using System.Runtime.InteropServices;
using Homestead.Platform.Core;

namespace Homestead.Desktop;

/// <summary>
/// Turns the signals a desktop sends to close a program (logging out, <c>kill</c>, Ctrl+C, a closed terminal) into
/// the game's own quit: the frame under way finishes, with any save in it, then the window closes and the run ends
/// with status 0. A signal that comes before the game is running quits it as soon as it starts.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Handled = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly List<PosixSignalRegistration> _registrations = new();
    private volatile bool _received;
    private volatile Game? _game;

    private QuitSignals()
    {
    }

    public static QuitSignals Register()
    {
        var signals = new QuitSignals();
        foreach (var signal in Handled)
        {
            try
            {
                signals._registrations.Add(PosixSignalRegistration.Create(signal, signals.OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // This system does not deliver that signal; its default stays.
            }
        }

        return signals;
    }

    /// <summary>The game that a signal quits; one already received quits it at once.</summary>
    public void Attach(Game game)
    {
        _game = game;
        if (_received) game.Quit();
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
        _registrations.Clear();
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true; // the game closes itself instead of being ended by the signal
        _received = true;
        _game?.Quit();
    }
}
