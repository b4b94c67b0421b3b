namespace Homestead.Platform.Storage;

/// <summary>One entry of a key-value store, as listed by <see cref="IKeyValueStore.ReadAll"/>.</summary>
/// <param name="Key">The entry's key.</param>
/// <param name="Kind">The kind of value the entry holds.</param>
/// <param name="Value">The value as invariant-culture text; floats use the shortest text that reads back to the same number.</param>
public readonly record struct StoredEntry(string Key, StoredKind Kind, string Value);
