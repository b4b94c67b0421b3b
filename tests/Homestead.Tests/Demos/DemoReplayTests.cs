/*
 * Each test starts the built game as a separate process, lets its bot record a short run, and then
 * plays that demo, or a damaged copy of it, back. DemoRuns gives its runs a numbered save folder
 * and report, and a match means equal day_over and saved lines plus an equal dump of the save.
 * Tests that must choose the save folder, or leave it out, call BuiltProgram directly. The exit
 * status tells failures apart: 2 for a replay that is refused, 3 for one that parts from its
 * recording.
 */
using Homestead.Tests.Storage;

namespace Homestead.Tests.Demos;

/// <summary>
/// A recorded run played back gives the same report and the same save; a replay that leaves its recording, or a
/// file that is not a whole demo, stops with its own status and a one-line message, and touches no save.
/// </summary>
[Trait("Category", "Long")]
public sealed class DemoReplayTests : IDisposable
{
    /// <summary>
    /// Command prefix that gives window runs a virtual screen; -a picks a free display number, so
    /// runs at the same time do not collide.
    /// </summary>
    private static readonly string[] Display = ["xvfb-run", "-a", "-s", "-screen 0 1280x720x24"];

    private readonly TemporaryFolder _folder = new();
    private readonly DemoRuns _runs;

    /// <summary>
    /// A field initializer cannot read another instance field, so _runs is made here. xUnit builds
    /// a new instance for each test case, so names such as short.demo can repeat.
    /// </summary>
    public DemoReplayTests() => _runs = new DemoRuns(_folder);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Three_days_of_the_headless_bot_replay_identically()
    {
        var demo = _folder.Combine("days.demo");
        var recorded = _runs.Run(["--headless", "--bot", "--days", "3", "--seed", "11", "--record", demo]);
        DemoRuns.AssertSucceeded(recorded.Result);
        // Guards the comparison below, which would also pass on two reports with no kept lines.
        Assert.Equal(3, recorded.Events.Count(e => e.Contains("day_over")));

        // The replay gets neither --bot nor --seed, so what it needs of them has to come from the
        // demo.
        DemoRuns.AssertSame(recorded, _runs.Replay(demo));
        Assert.InRange(new FileInfo(demo).Length, 1, 1024 * 1024);
    }

    [SkippableFact]
    public void A_window_run_at_real_frame_times_replays_identically_headless()
    {
        Skip.IfNot(Robustness.BuiltProgram.OnPath("xvfb-run"), "xvfb-run is not installed, so there is no display to record the window run on");
        var demo = _folder.Combine("window.demo");
        var recorded = _runs.Run(["--bot", "--days", "1", "--seed", "5", "--record", demo], Display);
        DemoRuns.AssertSucceeded(recorded.Result);
        Assert.Contains(recorded.Events, e => e.Contains("day_over"));

        DemoRuns.AssertSame(recorded, _runs.Replay(demo));
    }

    [SkippableFact]
    public void A_headless_run_replays_identically_in_the_window_that_builds_its_scenes_behind_a_held_picture()
    {
        Skip.IfNot(Robustness.BuiltProgram.OnPath("xvfb-run"), "xvfb-run is not installed, so there is no display to replay in");
        var demo = _folder.Combine("headless.demo");
        var recorded = _runs.Run(["--headless", "--bot", "--frames", "600", "--seed", "4", "--record", demo]);
        DemoRuns.AssertSucceeded(recorded.Result);

        // The replay ends with its demo, not at a --frames count: the screenshot is still taken, of its last picture.
        var shot = _folder.Combine("last.png");
        DemoRuns.AssertSame(recorded, _runs.Run(["--replay", demo, "--screenshot", shot], Display));
        // A PNG file opens with these four bytes; a missing or shorter file throws here.
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, File.ReadAllBytes(shot)[..4]);
    }

    [Fact]
    public void One_changed_input_byte_is_caught_by_the_checksum_with_status_3()
    {
        var demo = _folder.Combine("fight.demo");
        DemoRuns.AssertSucceeded(_runs.Run(["--headless", "--bot", "--scene", "GameplayScene", "--frames", "900", "--seed", "3", "--record", demo]).Result);
        var edited = _folder.Combine("edited.demo");
        File.WriteAllBytes(edited, DemoEditor.MoveFirstTouchDown(File.ReadAllBytes(demo), fromFrame: 300));

        var replay = _runs.Replay(edited).Result;

        Assert.Equal(3, replay.ExitCode);
        // The frame number is left open, but the seconds need a dot for their decimals, and the
        // unescaped dot matches no newline, which keeps the message to one line.
        Assert.Matches(@"^homestead: --replay: the replay left its recording at frame \d+ \([\d.]+ s of play\): .+ differ\.\n$", replay.Errors);
    }

    /// <summary>
    /// The foreign row has no arm of its own in the switch below and takes the default one, so a
    /// new row needs its own arm or it is tested as foreign.
    /// </summary>
    public static TheoryData<string, string> Unplayable => new()
    {
        { "cut", "it is cut short" },
        { "garbled", "it is damaged" },
        { "newer", "it was made by a newer game (demo format 99" },
        { "foreign", "it is not a demo of this game" },
    };

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void A_file_that_is_not_a_whole_demo_is_refused_with_status_2_before_any_save_is_touched(string damage, string message)
    {
        var demo = _folder.Combine("short.demo");
        DemoRuns.AssertSucceeded(_runs.Run(["--headless", "--bot", "--frames", "120", "--seed", "2", "--record", demo]).Result);
        var bytes = File.ReadAllBytes(demo);
        var broken = damage switch
        {
            "cut" => bytes[..(bytes.Length * 2 / 3)],
            "garbled" => Flip(bytes, bytes.Length / 2),
            "newer" => DemoEditor.WithVersion(bytes, 99),
            _ => "SQLite format 3\0"u8.ToArray(),
        };
        var path = _folder.Combine(damage + ".demo");
        File.WriteAllBytes(path, broken);
        // Only named, not created, so if it exists later the program made it.
        var save = _folder.Combine("untouched");

        var run = Robustness.BuiltProgram.Desktop.Run(["--headless", "--replay", path, "--save-dir", save], DemoRuns.Timeout);

        Assert.Equal(2, run.ExitCode);
        Assert.StartsWith($"homestead: --replay: cannot play '{path}': {message}", run.Errors, StringComparison.Ordinal);
        // Without the trim, the closing newline would add an empty second piece and fail a
        // one-line message.
        Assert.Single(run.Errors.TrimEnd('\n').Split('\n'));
        Assert.False(Directory.Exists(save), "A refused demo created the save folder.");
    }

    [Fact]
    public void A_replay_never_overwrites_a_save()
    {
        var demo = _folder.Combine("short.demo");
        var recorded = _runs.Run(["--headless", "--bot", "--frames", "60", "--seed", "2", "--record", demo]);
        DemoRuns.AssertSucceeded(recorded.Result);
        // DemoRuns numbers from 1, so this is the folder the recording just filled; another Run
        // call before it would shift the name.
        var save = _folder.Combine("run1");

        var run = Robustness.BuiltProgram.Desktop.Run(["--headless", "--replay", demo, "--save-dir", save], DemoRuns.Timeout);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("already holds a save", run.Errors, StringComparison.Ordinal);
        Assert.Equal(recorded.Store, Robustness.BuiltProgram.Desktop.Run(["--save-dir", save, "--dump-save"], DemoRuns.Timeout).Output);
    }

    [Fact]
    public void A_replay_without_a_save_folder_plays_in_memory_and_leaves_the_players_own_folder_alone()
    {
        var demo = _folder.Combine("short.demo");
        DemoRuns.AssertSucceeded(_runs.Run(["--headless", "--bot", "--frames", "120", "--seed", "2", "--record", demo]).Result);
        var home = _folder.Combine("home");
        Directory.CreateDirectory(home);
        // XDG_DATA_HOME is the usual base for user data on Linux and HOME its fallback, so both
        // point at the watched folder.
        var environment = new Dictionary<string, string> { ["XDG_DATA_HOME"] = home, ["HOME"] = home };

        var run = Robustness.BuiltProgram.Desktop.Run(["--headless", "--replay", demo], DemoRuns.Timeout, environment);

        DemoRuns.AssertSucceeded(run);
        Assert.Empty(Directory.GetFileSystemEntries(home));
    }

    /// <summary>
    /// Changes one bit in a copy, for example 0x41 to 0x51, so the length stays whole and the
    /// damage differs from a cut.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at)
    {
        var copy = (byte[])bytes.Clone();
        copy[at] ^= 0x10;
        return copy;
    }
}
