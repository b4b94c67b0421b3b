using Homestead.Tests.Storage;

namespace Homestead.Tests.Robustness;

/// <summary>
/// In a window with no sound device to be had, the game plays silent and says so once. It needs a display, so it
/// runs under <c>xvfb-run</c>, which CI installs; on a machine without it there is nothing to run the window on.
/// </summary>
public sealed class NoAudioDeviceTests : IDisposable
{
    private const string Notice = "no audio device could be opened";

    // Every sound system the audio library tries is pointed at nothing.
    private static readonly Dictionary<string, string> NoSound = new()
    {
        ["PULSE_SERVER"] = "unix:/nonexistent/pulse",
        ["ALSA_CONFIG_PATH"] = "/dev/null",
        ["JACK_NO_START_SERVER"] = "1",
        ["PIPEWIRE_REMOTE"] = "/nonexistent/pipewire",
    };

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Without_a_sound_device_the_window_plays_silent_and_says_so_once()
    {
        if (!BuiltProgram.OnPath("xvfb-run")) return;

        var report = _folder.Combine("report.jsonl");
        var run = BuiltProgram.Desktop.RunUnder(
            ["xvfb-run", "-a", "-s", "-screen 0 1280x720x24"],
            ["--save-dir", _folder.Combine("save"), "--frames", "90", "--seed", "1", "--report", report],
            TimeSpan.FromMinutes(3),
            NoSound);

        Assert.Equal(0, run.ExitCode);
        Assert.Single(run.Errors.Split('\n'), line => line.Contains(Notice, StringComparison.Ordinal));
        Assert.Contains("\"event\":\"first_frame\"", File.ReadAllText(report), StringComparison.Ordinal);
    }
}
