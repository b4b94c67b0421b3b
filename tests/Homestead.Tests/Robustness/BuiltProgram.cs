using System.Diagnostics;

namespace Homestead.Tests.Robustness;

/// <summary>
/// One of the repository's programs, run as a process of its own the way a player or a script starts it. It is
/// built once per test run in the tests' own configuration (a quick no-op when it is up to date).
/// </summary>
internal sealed class BuiltProgram
{
    private static readonly TimeSpan BuildTimeout = TimeSpan.FromMinutes(5);

    private readonly string _project;
    private readonly string _assembly;
    private readonly Lazy<string> _built;

    private BuiltProgram(string project, string assembly)
    {
        _project = project;
        _assembly = assembly;
        _built = new Lazy<string>(Build, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public static BuiltProgram Desktop { get; } = new("src/Homestead.Desktop", "Homestead.Desktop");

    public static BuiltProgram Bench { get; } = new("bench/Homestead.Bench", "Homestead.Bench");

    /// <summary>The repository's root, where the solution file is.</summary>
    public static string RepositoryRoot { get; } = FindRoot();

    // The tests run from bin/<configuration>/<framework>/.
    private static string Configuration => new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar)).Parent!.Name;

    /// <summary>Starts the program with the arguments; standard output and error are captured.</summary>
    public Process Start(IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment = null) =>
        Start("dotnet", [_built.Value, .. arguments], environment);

    /// <summary>Runs the program to its end, or kills it after <paramref name="timeout"/>.</summary>
    public ProgramResult Run(IEnumerable<string> arguments, TimeSpan timeout, IReadOnlyDictionary<string, string>? environment = null) =>
        Finish(Start(arguments, environment), timeout);

    /// <summary>Runs the program under a command that wraps it (such as <c>xvfb-run -a</c>).</summary>
    public ProgramResult RunUnder(IEnumerable<string> wrapper, IEnumerable<string> arguments, TimeSpan timeout, IReadOnlyDictionary<string, string>? environment = null)
    {
        var command = wrapper.ToArray();
        return Finish(Start(command[0], [.. command[1..], "dotnet", _built.Value, .. arguments], environment), timeout);
    }

    /// <summary>Whether a command is on the path.</summary>
    public static bool OnPath(string command) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator).Any(d => File.Exists(Path.Combine(d, command)));

    private string Build()
    {
        var project = Path.Combine(RepositoryRoot, _project);
        var build = Finish(Start("dotnet", ["build", project, "-c", Configuration, "--nologo", "-v", "quiet"], null), BuildTimeout);
        if (build.ExitCode != 0) throw new InvalidOperationException($"Building {_project} failed:\n{build.Output}\n{build.Errors}");
        return Path.Combine(project, "bin", Configuration, "net10.0", _assembly + ".dll");
    }

    private static Process Start(string file, IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment)
    {
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        return Process.Start(start) ?? throw new InvalidOperationException($"Could not start {file}.");
    }

    private static ProgramResult Finish(Process process, TimeSpan timeout)
    {
        using (process)
        {
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(timeout))
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException($"{process.StartInfo.FileName} {string.Join(' ', process.StartInfo.ArgumentList)} did not finish within {timeout}.");
            }

            process.WaitForExit();
            return new ProgramResult(process.ExitCode, output.Result, errors.Result);
        }
    }

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Homestead.sln"))) return folder.FullName;
        }

        throw new InvalidOperationException("The tests run outside the repository: no Homestead.sln above " + AppContext.BaseDirectory);
    }
}
