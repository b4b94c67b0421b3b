using Homestead.Tests.Storage;

namespace Homestead.Tests.Robustness;

/// <summary>Every bad value on the command line stops the game with status 2 and says what is wrong, before anything is touched.</summary>
public sealed class CommandLineTests : IDisposable
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(1);

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string[], string> BadCommandLines => new()
    {
        { ["--bogus"], "Unknown option '--bogus'" },
        { ["--headless", "stray"], "Unknown option 'stray'" },
        { ["--frames"], "--frames needs a value." },
        { ["--frames", "--headless"], "--frames needs a value." },
        { ["--frames", "0"], "--frames needs a whole number of at least 1, not '0'." },
        { ["--frames", "ten"], "--frames needs a whole number of at least 1, not 'ten'." },
        { ["--frames", "1.5"], "--frames needs a whole number of at least 1, not '1.5'." },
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
        var run = BuiltProgram.Desktop.Run(["--save-dir", untouched, .. arguments], Timeout);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Errors, StringComparison.Ordinal);
        Assert.StartsWith("homestead: ", run.Errors, StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", run.Errors, StringComparison.Ordinal);
        Assert.Equal(string.Empty, run.Output);
        if (!arguments.Contains("--save-dir")) Assert.False(Directory.Exists(untouched), "A refused command line created the save folder.");
    }
}
