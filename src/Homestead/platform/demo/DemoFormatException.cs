namespace Homestead.Platform.Demo;

/// <summary>A demo file this game cannot play; the message says why, to follow "the demo cannot be played: ".</summary>
public sealed class DemoFormatException(string message) : Exception(message);
