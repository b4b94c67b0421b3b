namespace Homestead.Platform.Demo;

/// <summary>A checksum the recording wrote: after which frame, and each named part's hash.</summary>
public sealed record DemoCheck(int Frame, string[] Names, ulong[] Parts);
