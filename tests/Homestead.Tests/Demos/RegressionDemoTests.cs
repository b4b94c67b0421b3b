using Homestead.Tests.Robustness;
using Homestead.Tests.Storage;

namespace Homestead.Tests.Demos;

/// <summary>
/// The demos kept in tests/demos still replay to the end without leaving their recording. One that fails means the
/// game now plays differently: if that is meant, record them again with tests/demos/record and say so.
/// </summary>
public sealed class RegressionDemoTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string> Kept =>
        new(Directory.GetFiles(Path.Combine(BuiltProgram.RepositoryRoot, "tests", "demos"), "*.demo").Select(Path.GetFileName).Order()!);

    [Theory]
    [MemberData(nameof(Kept))]
    public void A_kept_demo_replays_to_its_end(string demo)
    {
        var path = Path.Combine(BuiltProgram.RepositoryRoot, "tests", "demos", demo);

        var run = BuiltProgram.Desktop.Run(["--headless", "--replay", path, "--save-dir", _folder.Combine("save")], DemoRuns.Timeout);

        Assert.True(run.ExitCode == 0, $"{demo} no longer replays (status {run.ExitCode}): {run.Errors}");
    }
}
