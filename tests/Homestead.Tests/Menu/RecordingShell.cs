using Homestead.Platform.Shell;

namespace Homestead.Tests.Menu;

/// <summary>A shell that only remembers what it was asked to do, so no test opens a browser or closes anything.</summary>
internal sealed class RecordingShell : IShell
{
    public List<string> Opened { get; } = new();

    public int Quits { get; private set; }

    public void OpenAddress(string address) => Opened.Add(address);

    public void Quit() => Quits++;
}
