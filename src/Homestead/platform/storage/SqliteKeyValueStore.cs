using Microsoft.Data.Sqlite;

namespace Homestead.Platform;

/// <summary>
/// The key-value store kept in one SQLite database, <see cref="FileName"/>, inside the save folder.
/// A write outside a batch is its own transaction and a batch is one transaction, so a process killed
/// mid-save leaves either all old or all new values. Open one with <see cref="Open"/>.
/// </summary>
public sealed partial class SqliteKeyValueStore : TextKeyValueStore
{
    /// <summary>The name of the database file inside the save folder.</summary>
    public const string FileName = "homestead.db";

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _select;
    private readonly SqliteParameter _selectKey;
    private readonly SqliteCommand _upsert;
    private readonly SqliteParameter _upsertKey;
    private readonly SqliteParameter _upsertKind;
    private readonly SqliteParameter _upsertValue;
    private readonly Action _endBatch;
    private SqliteTransaction? _batch;
    private int _batchDepth;

    private SqliteKeyValueStore(SqliteConnection connection)
    {
        _connection = connection;
        _endBatch = EndBatch;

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

    /// <inheritdoc/>
    public override bool HasKey(string key)
    {
        _selectKey.Value = key;
        using SqliteDataReader reader = _select.ExecuteReader();
        return reader.Read();
    }

    /// <inheritdoc/>
    public override IDisposable BeginBatch()
    {
        if (_batchDepth++ == 0)
        {
            _batch = _connection.BeginTransaction();
            UseTransaction(_batch);
        }

        return new BatchScope(_endBatch);
    }

    /// <inheritdoc/>
    public override IReadOnlyList<StoredEntry> ReadAll()
    {
        using SqliteCommand command = _connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM entries";
        command.Transaction = _batch;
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

    /// <summary>Closes the database; a batch still open is rolled back, as a crash would leave it.</summary>
    public override void Dispose()
    {
        _batch?.Dispose();
        _batch = null;
        _batchDepth = 0;
        _select.Dispose();
        _upsert.Dispose();
        _connection.Dispose();
    }

    /// <inheritdoc/>
    protected override bool TryRead(string key, StoredKind kind, out string text)
    {
        _selectKey.Value = key;
        using SqliteDataReader reader = _select.ExecuteReader();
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
        _upsertKey.Value = key;
        _upsertKind.Value = (long)kind;
        _upsertValue.Value = text;
        _upsert.ExecuteNonQuery();
    }

    private void EndBatch()
    {
        // A scope that outlives its store has nothing left to end.
        if (_batchDepth == 0 || --_batchDepth > 0) return;

        SqliteTransaction? batch = _batch;
        _batch = null;
        UseTransaction(null);
        if (batch is null) return;

        using (batch)
            batch.Commit();
    }

    private void UseTransaction(SqliteTransaction? transaction)
    {
        // The reused commands must name the open transaction or the provider refuses to run them.
        _select.Transaction = transaction;
        _upsert.Transaction = transaction;
    }
}
