namespace Homestead.Platform.Storage;

/// <summary>
/// A key-value store that lives only in memory, for tests and runs that must leave no trace.
/// Writes take effect at once; a batch groups nothing because nothing can be half-written.
/// </summary>
public sealed class MemoryKeyValueStore : TextKeyValueStore
{
    private static readonly BatchScope NoBatch = new(static () => { });

    private readonly Dictionary<string, StoredEntry> _entries = new(StringComparer.Ordinal);

    /// <inheritdoc/>
    public override bool HasKey(string key) => _entries.ContainsKey(key);

    /// <inheritdoc/>
    public override IDisposable BeginBatch() => NoBatch;

    /// <inheritdoc/>
    public override IReadOnlyList<StoredEntry> ReadAll()
    {
        var entries = new List<StoredEntry>(_entries.Values);
        SortByKey(entries);
        return entries;
    }

    /// <inheritdoc/>
    public override void Dispose()
    {
    }

    /// <inheritdoc/>
    protected override bool TryRead(string key, StoredKind kind, out string text)
    {
        if (_entries.TryGetValue(key, out StoredEntry entry) && entry.Kind == kind)
        {
            text = entry.Value;
            return true;
        }

        text = string.Empty;
        return false;
    }

    /// <inheritdoc/>
    protected override void Write(string key, StoredKind kind, string text) =>
        _entries[key] = new StoredEntry(key, kind, text);
}
