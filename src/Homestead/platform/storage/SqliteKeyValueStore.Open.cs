using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Homestead.Platform.Storage;

public sealed partial class SqliteKeyValueStore
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private static readonly string[] SidecarSuffixes = ["-journal", "-wal", "-shm"];

    private static ReadOnlySpan<byte> SqliteHeader => "SQLite format 3\0"u8;

    /// <summary>
    /// Opens the store in <paramref name="folder"/>, creating the folder and the database when missing.
    /// A file that is not a readable store is never overwritten: it is moved aside to
    /// <c>homestead.db.broken-YYYYMMDD-HHMMSS</c> (with its journal files), one line saying so goes to
    /// <paramref name="errors"/>, and a fresh, empty store is opened in its place. A sound store that cannot be
    /// written (a full disk, a read-only file or folder, an I/O error, a lock) stays as it is: its values are read,
    /// one line says that progress cannot be saved, and the store keeps later writes in memory only.
    /// </summary>
    /// <exception cref="StoreUnavailableException">The save can be neither read nor replaced.</exception>
    public static SqliteKeyValueStore Open(string folder, TextWriter errors)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, FileName);
        try
        {
            return OpenWritable(path, errors);
        }
        catch (Exception e) when (IsUnreadableStore(e))
        {
            return SetAsideAndStartAfresh(path, Reason(e), errors);
        }
        catch (Exception e) when (IsStoreFailure(e))
        {
            return Unsaved(path, Reason(e), errors);
        }
    }

    /// <summary>
    /// Every entry of the store in <paramref name="folder"/>, read without writing anything there: no folder, file
    /// or journal is created, and a missing store lists nothing.
    /// </summary>
    /// <exception cref="StoreUnavailableException">The file is there but cannot be read as a store.</exception>
    public static IReadOnlyList<StoredEntry> ReadEntries(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            return ReadWithoutWriting(path);
        }
        catch (Exception e) when (IsUnreadableStore(e) || IsStoreFailure(e))
        {
            throw new StoreUnavailableException($"{path} cannot be read ({Reason(e)})", e);
        }
    }

    private static SqliteKeyValueStore OpenWritable(string path, TextWriter errors)
    {
        // Nothing is written until the file has proved to be ours, so a foreign file is moved aside untouched.
        RejectForeignFile(path);
        SqliteConnection connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            CheckIntegrity(connection);
            bool empty = CheckSchema(connection);

            // A WAL commit with full sync is on disk when Commit returns; a killed process loses no committed save
            // and leaves no half-written one.
            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = FULL");
            if (empty)
                Execute(connection, "CREATE TABLE entries (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, value TEXT NOT NULL)");
            else
                ProveWritable(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }

        var store = new SqliteKeyValueStore(connection, path, errors);
        try
        {
            store.ReadAll();
        }
        catch
        {
            store.Dispose();
            throw;
        }

        return store;
    }

    // A read-only file opens without complaint and refuses only its first write: find out now, not at the first save.
    // The header write is rolled back, so nothing reaches the file.
    private static void ProveWritable(SqliteConnection connection)
    {
        using SqliteTransaction probe = connection.BeginTransaction();
        long version = Convert.ToInt64(Execute(connection, "PRAGMA user_version", probe), CultureInfo.InvariantCulture);
        Execute(connection, FormattableString.Invariant($"PRAGMA user_version = {version}"), probe);
        probe.Rollback();
    }

    private static SqliteKeyValueStore SetAsideAndStartAfresh(string path, string reason, TextWriter errors)
    {
        string movedTo;
        try
        {
            movedTo = MoveAside(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StoreUnavailableException($"{path} could not be read ({reason}) and could not be moved aside ({Reason(e)})", e);
        }

        errors.WriteLine($"Save data {path} could not be read ({reason}); it was moved to {movedTo} and the game starts from defaults.");
        try
        {
            return OpenWritable(path, errors);
        }
        catch (Exception e) when (IsStoreFailure(e))
        {
            return Unsaved(path, Reason(e), errors);
        }
    }

    private static SqliteKeyValueStore Unsaved(string path, string reason, TextWriter errors)
    {
        IReadOnlyList<StoredEntry> entries;
        try
        {
            entries = ReadWithoutWriting(path);
        }
        catch (Exception e) when (IsUnreadableStore(e) || IsStoreFailure(e))
        {
            string readReason = Reason(e);
            throw new StoreUnavailableException(
                readReason == reason ? $"{path} can be neither written nor read ({reason})" : $"{path} can be neither written ({reason}) nor read ({readReason})", e);
        }

        var store = new SqliteKeyValueStore(entries, path, errors);
        store.ReportNotSaving(reason);
        return store;
    }

    // With no write-ahead log beside it (every clean exit removes it) the file holds everything and is read as it
    // stands, which makes no files. A log means saves since the last clean exit: those need a plain read-only open,
    // and where the folder will not hold its index, the file alone is the best there is.
    private static IReadOnlyList<StoredEntry> ReadWithoutWriting(string path)
    {
        if (!File.Exists(path) && !Directory.Exists(path)) return [];
        RejectForeignFile(path);
        string asItStands = new Uri(Path.GetFullPath(path)).AbsoluteUri + "?immutable=1";
        if (!File.Exists(path + "-wal")) return ReadAllFrom(Connect(asItStands, SqliteOpenMode.ReadOnly));
        try
        {
            return ReadAllFrom(Connect(path, SqliteOpenMode.ReadOnly));
        }
        catch (SqliteException e) when (!IsUnreadableStore(e))
        {
            return ReadAllFrom(Connect(asItStands, SqliteOpenMode.ReadOnly));
        }
    }

    private static IReadOnlyList<StoredEntry> ReadAllFrom(SqliteConnection connection)
    {
        using (connection)
        {
            CheckIntegrity(connection);
            if (CheckSchema(connection)) return [];
            return ReadAll(connection, null);
        }
    }

    private static SqliteConnection Connect(string dataSource, SqliteOpenMode mode)
    {
        // No pooling: a disposed store must let go of its file so that it can be moved or reopened.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = dataSource,
            Mode = mode,
            Pooling = false,
        }.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void CheckIntegrity(SqliteConnection connection)
    {
        string? verdict = Execute(connection, "PRAGMA quick_check") as string;
        if (verdict != "ok") throw new InvalidDataException($"integrity check reported: {OneLine(verdict ?? "nothing")}");
    }

    // SQLite would discard a journal it cannot make sense of next to a file it cannot read; checking the header
    // first keeps both intact for the move.
    private static void RejectForeignFile(string path)
    {
        if (Directory.Exists(path)) throw new InvalidDataException("it is a folder, not a file");
        if (!File.Exists(path)) return;

        using FileStream file = File.OpenRead(path);
        if (file.Length == 0) return;

        Span<byte> header = stackalloc byte[SqliteHeader.Length];
        if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length || !header.SequenceEqual(SqliteHeader))
            throw new InvalidDataException("it is not an SQLite database");
    }

    // Returns whether the database is empty and still needs the entries table. The store needs its three columns
    // by name, with the key as primary key; declared types and further columns do not stop it reading.
    private static bool CheckSchema(SqliteConnection connection)
    {
        using SqliteCommand columns = connection.CreateCommand();
        columns.CommandText = "SELECT name, type, pk FROM pragma_table_info('entries') ORDER BY cid";

        var shape = new List<string>();
        bool keyIsPrimary = false, hasKind = false, hasValue = false;
        using (SqliteDataReader reader = columns.ExecuteReader())
        {
            while (reader.Read())
            {
                string name = reader.GetString(0);
                bool primary = reader.GetInt64(2) != 0;
                shape.Add($"{name} {reader.GetString(1)}{(primary ? " PRIMARY KEY" : "")}".TrimEnd());
                keyIsPrimary |= primary && name.Equals("key", StringComparison.OrdinalIgnoreCase);
                hasKind |= name.Equals("kind", StringComparison.OrdinalIgnoreCase);
                hasValue |= name.Equals("value", StringComparison.OrdinalIgnoreCase);
            }
        }

        if (shape.Count == 0)
        {
            if (Convert.ToInt64(Execute(connection, "SELECT count(*) FROM sqlite_schema"), CultureInfo.InvariantCulture) != 0)
                throw new InvalidDataException("it holds tables of some other program");

            return true;
        }

        if (!keyIsPrimary || !hasKind || !hasValue)
            throw new InvalidDataException($"its entries table has the wrong columns ({string.Join(", ", shape)})");

        return false;
    }

    private static object? Execute(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.Transaction = transaction;
        return command.ExecuteScalar();
    }

    // Only a file that is there and is not a store this game can read is set aside.
    private static bool IsUnreadableStore(Exception e) => e switch
    {
        SqliteException sqlite => sqlite.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase,
        InvalidDataException => true,
        _ => false,
    };

    // Everything else that opening or writing can meet: a full disk, an I/O error, no permission, a lock.
    private static bool IsStoreFailure(Exception e) => e is SqliteException or IOException or UnauthorizedAccessException;

    private static string MoveAside(string path)
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string target = $"{path}.broken-{stamp}";
        for (int counter = 2; AnyExists(target); counter++)
            target = FormattableString.Invariant($"{path}.broken-{stamp}-{counter}");

        Move(path, target);
        foreach (string suffix in SidecarSuffixes)
            Move(path + suffix, target + suffix);

        return target;
    }

    private static bool AnyExists(string target)
    {
        if (Exists(target)) return true;
        foreach (string suffix in SidecarSuffixes)
        {
            if (Exists(target + suffix)) return true;
        }

        return false;
    }

    private static bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    private static void Move(string from, string to)
    {
        if (Directory.Exists(from))
        {
            Directory.Move(from, to);
            return;
        }

        if (File.Exists(from)) File.Move(from, to);
    }

    private static string Reason(Exception e) => OneLine(e.Message);

    private static string OneLine(string text) => text.ReplaceLineEndings(" ").Trim();
}
