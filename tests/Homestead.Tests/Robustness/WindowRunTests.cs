using System.Text.Json;
using Homestead.Tests.Storage;

namespace Homestead.Tests.Robustness;

/// <summary>
/// The game in a real window, under <c>xvfb-run</c> (which CI installs; without it there is no display to run on and
/// these are reported skipped): with no sound device to be had it plays silent and says so once, a window of a single
/// pixel still draws every frame while the autoplayer plays, and a scene load keeps the last picture on screen while
/// the new scene is built and made ready.
/// </summary>
public sealed class WindowRunTests : IDisposable
{
    private const string SilentNotice = "no audio device could be opened";
    private static readonly string[] Display = ["xvfb-run", "-a", "-s", "-screen 0 1280x720x24"];
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(3);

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

    private static void NeedDisplay() =>
        Skip.IfNot(BuiltProgram.OnPath("xvfb-run"), "xvfb-run is not installed, so there is no display to open the window on");

    [SkippableFact]
    public void Without_a_sound_device_the_window_plays_silent_and_says_so_once()
    {
        NeedDisplay();
        var run = Window(["--frames", "90"], NoSound);
        Assert.Single(run.Errors.Split('\n'), line => line.Contains(SilentNotice, StringComparison.Ordinal));
    }

    [SkippableFact]
    public void A_one_pixel_window_keeps_drawing_while_the_bot_plays()
    {
        NeedDisplay();
        var run = Window(["--size", "1x1", "--bot", "--frames", "240"], NoSound);
        Assert.DoesNotContain("Exception", run.Errors, StringComparison.Ordinal);
    }

    [SkippableFact]
    public void A_scene_loaded_in_the_window_is_built_behind_the_held_picture_then_uploaded_and_drawn_unseen()
    {
        NeedDisplay();
        // From the main menu the autoplayer starts a day: the day's scene is built on a worker while the menu's last
        // picture stays on screen, then its first frames' work is done under that picture.
        var run = Window(["--scene", "sceneMENU", "--bot", "--frames", "400"], NoSound);
        Assert.DoesNotContain("Exception", run.Errors, StringComparison.Ordinal);
        var built = File.ReadLines(_folder.Combine("report.jsonl")).Single(l => l.Contains("\"event\":\"scene_built\"", StringComparison.Ordinal));
        using var json = JsonDocument.Parse(built);
        var load = json.RootElement;
        Assert.Equal("GameplayScene", load.GetProperty("name").GetString());
        Assert.True(load.GetProperty("held_frames").GetInt32() >= 2, built); // at least the upload and the unseen drawing
        Assert.True(load.GetProperty("unseen_frame_ms").GetDouble() > 0, built);
    }

    private ProgramResult Window(string[] arguments, Dictionary<string, string> environment)
    {
        var report = _folder.Combine("report.jsonl");
        var run = BuiltProgram.Desktop.RunUnder(Display, ["--save-dir", _folder.Combine("save"), "--seed", "1", "--report", report, .. arguments], Timeout, environment);
        Assert.True(run.ExitCode == 0, $"The window run ended with status {run.ExitCode}: {run.Errors}");
        Assert.Contains("\"event\":\"first_frame\"", File.ReadAllText(report), StringComparison.Ordinal);
        return run;
    }
}
