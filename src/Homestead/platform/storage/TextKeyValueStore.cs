namespace Homestead.Platform.Storage;

/// <summary>
/// The common ground of the stores: each keeps a value as invariant-culture text together with its kind,
/// and a value read as another kind, or whose text does not parse, counts as absent.
/// </summary>
public abstract class TextKeyValueStore : IKeyValueStore
{
    /// <inheritdoc/>
    public int GetInt(string key, int absent) =>
        TryRead(key, StoredKind.Int, out string text) && StoredValueText.TryParse(text, out int value) ? value : absent;

    /// <inheritdoc/>
    public float GetFloat(string key, float absent) =>
        TryRead(key, StoredKind.Float, out string text) && StoredValueText.TryParse(text, out float value) ? value : absent;

    /// <inheritdoc/>
    public string GetString(string key, string absent) =>
        TryRead(key, StoredKind.String, out string text) ? text : absent;

    /// <inheritdoc/>
    public void SetInt(string key, int value) => CheckedWrite(key, StoredKind.Int, StoredValueText.Format(value));

    /// <inheritdoc/>
    public void SetFloat(string key, float value) => CheckedWrite(key, StoredKind.Float, StoredValueText.Format(value));

    /// <inheritdoc/>
    public void SetString(string key, string value) => CheckedWrite(key, StoredKind.String, value);

    /// <inheritdoc/>
    public abstract bool HasKey(string key);

    /// <inheritdoc/>
    public abstract IDisposable BeginBatch();

    /// <inheritdoc/>
    public abstract IReadOnlyList<StoredEntry> ReadAll();

    /// <inheritdoc/>
    public virtual bool Saves => true;

    /// <inheritdoc/>
    public abstract void Dispose();

    /// <summary>Reads the text stored under <paramref name="key"/> when it holds a value of <paramref name="kind"/>.</summary>
    protected abstract bool TryRead(string key, StoredKind kind, out string text);

    /// <summary>Stores <paramref name="text"/> as a value of <paramref name="kind"/>, replacing whatever the key held.</summary>
    protected abstract void Write(string key, StoredKind kind, string text);

    /// <summary>Sorts entries by key in ordinal order, as <see cref="ReadAll"/> promises.</summary>
    protected static void SortByKey(List<StoredEntry> entries) =>
        entries.Sort(static (a, b) => string.CompareOrdinal(a.Key, b.Key));

    private void CheckedWrite(string key, StoredKind kind, string text)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(text);
        Write(key, kind, text);
    }
}
