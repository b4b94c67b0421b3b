using Microsoft.Data.Sqlite;

namespace Homestead.Platform.Storage;

/// <summary>
/// The key-value store kept in one SQLite database, <see cref="FileName"/>, inside the save folder.
/// A write outside a batch is its own transaction and a batch is one transaction, so a process killed
/// mid-save leaves either all old or all new values. Open one with <see cref="Open"/>.
/// </summary>
public sealed partial class SqliteKeyValueStore : TextKeyValueStore
{
    /// <summary>The name of the database file inside the save folder.</summary>
    public const string FileName = "homestead.db";

    private readonly string _path;
    private readonly TextWriter _errors;
    private readonly Action _endBatch;
    private readonly Dictionary<string, StoredEntry> _batchWrites = new(StringComparer.Ordinal);
    private SqliteConnection? _connection;
    private SqliteCommand? _select;
    private SqliteParameter? _selectKey;
    private SqliteCommand? _upsert;
    private SqliteParameter? _upsertKey;
    private SqliteParameter? _upsertKind;
    private SqliteParameter? _upsertValue;
    private SqliteTransaction? _batch;
    private int _batchDepth;

    // Set once the file cannot take a write: from then on the store's values live here and the file is left alone.
    private Dictionary<string, StoredEntry>? _unsaved;

    private SqliteKeyValueStore(SqliteConnection connection, string path, TextWriter errors)
        : this(path, errors)
    {
        _connection = connection;

        _select = connection.CreateCommand();
        _select.CommandText = "SELECT kind, value FROM entries WHERE key = $key";
        _selectKey = _select.Parameters.Add("$key", SqliteType.Text);
        _select.Prepare();

        _upsert = connection.CreateCommand();
        _upsert.CommandText =
            "INSERT INTO entries (key, kind, value) VALUES ($key, $kind, $value) " +
            "ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
        _upsertKey = _upsert.Parameters.Add("$key", SqliteType.Text);
        _upsertKind = _upsert.Parameters.Add("$kind", SqliteType.Integer);
        _upsertValue = _upsert.Parameters.Add("$value", SqliteType.Text);
        _upsert.Prepare();
    }

    private SqliteKeyValueStore(IReadOnlyList<StoredEntry> entries, string path, TextWriter errors)
        : this(path, errors) => _unsaved = ToDictionary(entries);

    private SqliteKeyValueStore(string path, TextWriter errors)
    {
        _path = path;
        _errors = errors;
        _endBatch = EndBatch;
    }

    /// <inheritdoc/>
    public override bool Saves => _unsaved is null;

    /// <inheritdoc/>
    public override bool HasKey(string key)
    {
        if (_unsaved is { } memory) return memory.ContainsKey(key);
        _selectKey!.Value = key;
        using SqliteDataReader reader = _select!.ExecuteReader();
        return reader.Read();
    }

    /// <inheritdoc/>
    public override IDisposable BeginBatch()
    {
        if (_batchDepth++ == 0 && _connection is { } connection)
        {
            _batch = connection.BeginTransaction();
            UseTransaction(_batch);
        }

        return new BatchScope(_endBatch);
    }

    /// <inheritdoc/>
    public override IReadOnlyList<StoredEntry> ReadAll()
    {
        if (_unsaved is not { } memory) return ReadAll(_connection!, _batch);
        var entries = new List<StoredEntry>(memory.Values);
        SortByKey(entries);
        return entries;
    }

    /// <summary>Closes the database; a batch still open is rolled back, as a crash would leave it.</summary>
    public override void Dispose()
    {
        _batchDepth = 0;
        Close();
    }

    /// <inheritdoc/>
    protected override bool TryRead(string key, StoredKind kind, out string text)
    {
        if (_unsaved is { } memory)
        {
            bool found = memory.TryGetValue(key, out StoredEntry entry) && entry.Kind == kind;
            text = found ? entry.Value : string.Empty;
            return found;
        }

        _selectKey!.Value = key;
        using SqliteDataReader reader = _select!.ExecuteReader();
        if (!reader.Read() || reader.IsDBNull(0) || reader.GetInt64(0) != (long)kind || reader.IsDBNull(1))
        {
            text = string.Empty;
            return false;
        }

        text = reader.GetString(1);
        return true;
    }

    /// <inheritdoc/>
    protected override void Write(string key, StoredKind kind, string text)
    {
        var entry = new StoredEntry(key, kind, text);
        if (_unsaved is { } memory)
        {
            memory[key] = entry;
            return;
        }

        if (_batch is not null) _batchWrites[key] = entry;
        try
        {
            _upsertKey!.Value = key;
            _upsertKind!.Value = (long)kind;
            _upsertValue!.Value = text;
            _upsert!.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            _batchWrites[key] = entry;
            StopSaving(e);
        }
    }

    private static IReadOnlyList<StoredEntry> ReadAll(SqliteConnection connection, SqliteTransaction? transaction)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM entries";
        command.Transaction = transaction;
        using SqliteDataReader reader = command.ExecuteReader();

        var entries = new List<StoredEntry>();
        while (reader.Read())
        {
            if (reader.IsDBNull(0) || reader.IsDBNull(1) || reader.IsDBNull(2)) continue;
            var kind = (StoredKind)reader.GetInt64(1);
            if (!Enum.IsDefined(kind)) continue;
            entries.Add(new StoredEntry(reader.GetString(0), kind, reader.GetString(2)));
        }

        SortByKey(entries);
        return entries;
    }

    private void EndBatch()
    {
        // A scope that outlives its store has nothing left to end.
        if (_batchDepth == 0 || --_batchDepth > 0) return;

        SqliteTransaction? batch = _batch;
        _batch = null;
        UseTransaction(null);
        if (batch is null) return;

        try
        {
            using (batch)
                batch.Commit();
            _batchWrites.Clear();
        }
        catch (SqliteException e)
        {
            StopSaving(e);
        }
    }

    // The file refused a write: what it last committed, with the writes since, becomes the store, and the file is
    // closed untouched so that a full disk or a read-only folder never costs the progress already saved there.
    private void StopSaving(SqliteException cause)
    {
        Dictionary<string, StoredEntry> memory;
        try
        {
            _batch?.Dispose();
            _batch = null;
            UseTransaction(null);
            memory = ToDictionary(ReadAll(_connection!, null));
        }
        catch (SqliteException)
        {
            memory = new Dictionary<string, StoredEntry>(StringComparer.Ordinal);
        }

        foreach (StoredEntry entry in _batchWrites.Values) memory[entry.Key] = entry;
        _batchWrites.Clear();
        Close();
        _unsaved = memory;
        ReportNotSaving(OneLine(cause.Message));
    }

    private void ReportNotSaving(string reason) =>
        _errors.WriteLine($"homestead: progress cannot be saved to {_path} ({reason}); the game plays on without saving and leaves the file as it is.");

    private void Close()
    {
        _batch?.Dispose();
        _batch = null;
        _select?.Dispose();
        _upsert?.Dispose();
        _connection?.Dispose();
        _select = null;
        _upsert = null;
        _connection = null;
    }

    private void UseTransaction(SqliteTransaction? transaction)
    {
        // The reused commands must name the open transaction or the provider refuses to run them.
        _select?.Transaction = transaction;
        _upsert?.Transaction = transaction;
    }

    private static Dictionary<string, StoredEntry> ToDictionary(IReadOnlyList<StoredEntry> entries)
    {
        var memory = new Dictionary<string, StoredEntry>(entries.Count, StringComparer.Ordinal);
        foreach (StoredEntry entry in entries) memory[entry.Key] = entry;
        return memory;
    }
}
