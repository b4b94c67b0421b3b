namespace Homestead.Platform.Storage;

/// <summary>The save can be neither read nor replaced; the message says which file and why, in one line.</summary>
public sealed class StoreUnavailableException(string message, Exception inner) : IOException(message, inner);
