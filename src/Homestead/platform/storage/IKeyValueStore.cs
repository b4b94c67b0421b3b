namespace Homestead.Platform.Storage;

/// <summary>
/// Persistent string-keyed storage of int, float and string values.
/// A key holds one value of one kind; reading it as another kind yields the caller's absent value.
/// </summary>
public interface IKeyValueStore : IDisposable
{
    /// <summary>Returns the int stored under <paramref name="key"/>, or <paramref name="absent"/> when there is none.</summary>
    int GetInt(string key, int absent);

    /// <summary>Returns the float stored under <paramref name="key"/>, or <paramref name="absent"/> when there is none.</summary>
    float GetFloat(string key, float absent);

    /// <summary>Returns the string stored under <paramref name="key"/>, or <paramref name="absent"/> when there is none.</summary>
    string GetString(string key, string absent);

    /// <summary>Stores an int under <paramref name="key"/>, replacing any value of any kind.</summary>
    void SetInt(string key, int value);

    /// <summary>Stores a float under <paramref name="key"/>, replacing any value of any kind.</summary>
    void SetFloat(string key, float value);

    /// <summary>Stores a string under <paramref name="key"/>, replacing any value of any kind.</summary>
    void SetString(string key, string value);

    /// <summary>Whether any value, of any kind, is stored under <paramref name="key"/>.</summary>
    bool HasKey(string key);

    /// <summary>
    /// Starts a batch: every write until the returned scope is disposed is kept or lost as a whole.
    /// A batch begun inside another joins the outer one; the outermost scope's disposal commits.
    /// </summary>
    IDisposable BeginBatch();

    /// <summary>Lists every entry, sorted by key in ordinal order.</summary>
    IReadOnlyList<StoredEntry> ReadAll();

    /// <summary>Whether writes still reach where the store keeps them; false once a file refused one and the store went on in memory.</summary>
    bool Saves { get; }
}
