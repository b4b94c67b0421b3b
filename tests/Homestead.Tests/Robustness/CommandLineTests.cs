/*
 * Runs the built desktop program as a separate process for each case and judges it from outside,
 * by exit status, standard output, standard error and what appears on disk. BuiltProgram builds
 * the program on first use and captures both streams. Status 2 stands for a refused command line,
 * 1 for a failure during the run and 0 for a plain answer.
 */
using Homestead.Tests.Storage;

namespace Homestead.Tests.Robustness;

/// <summary>
/// Every bad value on the command line stops the game with status 2 and says what is wrong, before anything is
/// touched; --help and --version answer and stop.
/// </summary>
public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// Limits one run of the program. The build happens while the process is being started, before
    /// this clock begins, so a slow first build does not use it up.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(1);

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each has a folder of its own and
    /// no save carries over.
    /// </summary>
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Each row pairs arguments with a piece of the expected message. '--frames --headless' shows
    /// that an option is not swallowed as a value, while '-2' is read as one and refused for its
    /// range. Values with spaces are refused untrimmed, and 99999999999, beyond a 32-bit integer,
    /// gets the same message as 0. A repeated option does not hide a bad second value behind a good
    /// first one.
    /// </summary>
    public static TheoryData<string[], string> BadCommandLines => new()
    {
        { ["--bogus"], "Unknown option '--bogus'" },
        { ["--sed", "1"], "Unknown option '--sed'. Did you mean --seed? Try --help." },
        { ["--headless", "stray"], "Unknown option 'stray'" },
        { ["--frames"], "--frames needs a value." },
        { ["--frames", "--headless"], "--frames needs a value." },
        { ["--frames", "0"], "--frames needs a whole number of at least 1, not '0'." },
        { ["--frames", "ten"], "--frames needs a whole number of at least 1, not 'ten'." },
        { ["--frames", "1.5"], "--frames needs a whole number of at least 1, not '1.5'." },
        { ["--frames", "1", "--frames", "0"], "--frames needs a whole number of at least 1, not '0'." },
        { ["--frames", " 3"], "--frames needs a whole number of at least 1, not ' 3'." },
        { ["--seed", "7 "], "--seed needs a whole number, not '7 '." },
        { ["--days", "0"], "--days needs a whole number of at least 1, not '0'." },
        { ["--days", "-2"], "--days needs a whole number of at least 1, not '-2'." },
        { ["--days", "99999999999"], "--days needs a whole number of at least 1, not '99999999999'." },
        { ["--seed", "x"], "--seed needs a whole number, not 'x'." },
        { ["--size", "1280"], "--size needs WIDTHxHEIGHT" },
        { ["--size", "0x720"], "--size needs WIDTHxHEIGHT" },
        { ["--size", "20000x720"], "--size needs WIDTHxHEIGHT" },
        { ["--size", "-5x5"], "--size needs WIDTHxHEIGHT" },
        { ["--scene", "Nowhere"], "--scene: there is no scene 'Nowhere'." },
        { ["--save-dir", " "], "--save-dir needs a non-empty value." },
        { ["--report", ""], "--report needs a non-empty value." },
        { ["--headless", "--screenshot", "shot.png"], "--screenshot needs the window" },
        { ["--record", ""], "--record needs a non-empty value." },
        { ["--headless", "--frames", "1", "--record", "/proc/homestead-cannot-be-here/run.demo"], "--record: cannot write" },
        { ["--headless", "--replay", "run.demo", "--bot"], "--replay takes the seed, scene, size, save and input from the demo; leave out --bot." },
        { ["--headless", "--replay", "run.demo", "--seed", "4"], "leave out --seed." },
        { ["--headless", "--replay", "/proc/homestead-cannot-be-here.demo"], "--replay: cannot play '/proc/homestead-cannot-be-here.demo'" },
        { ["--headless", "--save-dir", "/proc/homestead-cannot-be-here"], "--save-dir" },
        { ["--headless", "--frames", "1", "--report", "/proc/homestead-cannot-be-here/report.jsonl"], "--report" },
        { ["--headless", "--frames", "1", "--dump-ui", "/proc/homestead-cannot-be-here/ui.jsonl"], "--dump-ui" },
        { ["--dump-ui", ""], "--dump-ui needs a non-empty value." },
    };

    [Theory]
    [MemberData(nameof(BadCommandLines))]
    public void A_bad_value_exits_with_status_2_and_a_message_naming_it(string[] arguments, string message)
    {
        var untouched = _folder.Combine("save");
        // The save folder comes first, so a row's own arguments follow it and may name --save-dir
        // again.
        var run = BuiltProgram.Desktop.Run(["--save-dir", untouched, .. arguments], Timeout);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Errors, StringComparison.Ordinal);
        Assert.StartsWith("homestead: ", run.Errors, StringComparison.Ordinal);
        // .NET stack trace lines begin this way, so finding one would mean an exception was
        // printed raw in place of a message.
        Assert.DoesNotContain("   at ", run.Errors, StringComparison.Ordinal);
        Assert.Equal(string.Empty, run.Output);
        // Rows that pass their own --save-dir are left out, because there the folder under test is
        // not the one in use.
        if (!arguments.Contains("--save-dir")) Assert.False(Directory.Exists(untouched), "A refused command line created the save folder.");
    }

    [Fact]
    public void Help_lists_every_option_and_version_prints_one_and_neither_starts_the_game()
    {
        var help = BuiltProgram.Desktop.Run(["--help"], Timeout);
        var version = BuiltProgram.Desktop.Run(["--version"], Timeout);

        Assert.Equal((0, 0), (help.ExitCode, version.ExitCode));
        foreach (var option in (string[])["--headless", "--save-dir", "--seed", "--size", "--scene", "--frames", "--days", "--bot", "--screenshot", "--report", "--dump-save", "--help", "--version"])
            Assert.Contains(option, help.Output, StringComparison.Ordinal);
        // The pattern is anchored only at the start, so a suffix after the three numbers is
        // accepted.
        Assert.Matches(@"^\d+\.\d+\.\d+", version.Output);
        Assert.Equal(string.Empty, help.Errors + version.Errors);
    }

    [LinuxFact("/dev/full, a file that is always full")]
    public void A_report_file_that_refuses_its_lines_ends_the_run_with_status_1_and_one_line_saying_so()
    {
        // /dev/full opens normally but fails each write with 'no space left', so the arguments
        // pass and the failure comes from writing, hence status 1 and not 2. The high frame count
        // leaves ample time for the failure to surface before the run would end by itself.
        var run = BuiltProgram.Desktop.Run(["--headless", "--save-dir", _folder.Combine("save"), "--frames", "100000", "--report", "/dev/full"], Timeout);

        Assert.Equal(1, run.ExitCode);
        // Dropping empty pieces removes the one after the final newline, so Single counts real
        // lines only.
        var line = Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("homestead: --report: could not write '/dev/full'", line, StringComparison.Ordinal);
    }
}
