namespace Homestead.Tests.Robustness;

/// <summary>How a program run ended and what it wrote.</summary>
internal sealed record ProgramResult(int ExitCode, string Output, string Errors);
