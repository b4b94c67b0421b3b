namespace Homestead.Tests.Robustness;

/// <summary>A test that needs something only Linux has; elsewhere it is reported as skipped, not as passed.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute(string needs)
    {
        if (!OperatingSystem.IsLinux()) Skip = $"needs Linux: {needs}";
    }
}
