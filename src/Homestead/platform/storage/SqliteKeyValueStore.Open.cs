using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Homestead.Platform;

public sealed partial class SqliteKeyValueStore
{
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;

    private static readonly string[] SidecarSuffixes = ["-journal", "-wal", "-shm"];

    private static ReadOnlySpan<byte> SqliteHeader => "SQLite format 3\0"u8;

    /// <summary>
    /// Opens the store in <paramref name="folder"/>, creating the folder and the database when missing.
    /// A file that cannot be read as this game's store is never overwritten: it is moved aside to
    /// <c>homestead.db.broken-YYYYMMDD-HHMMSS</c> (with its journal files), one line saying so goes to
    /// <paramref name="errors"/>, and a fresh, empty store is opened in its place.
    /// </summary>
    public static SqliteKeyValueStore Open(string folder, TextWriter errors)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, FileName);
        try
        {
            return OpenChecked(path);
        }
        catch (Exception e) when (IsUnreadableStore(e))
        {
            string movedTo = MoveAside(path);
            errors.WriteLine(
                $"Save data {path} could not be read ({OneLine(e.Message)}); it was moved to {movedTo} and the game starts from defaults.");
            return OpenChecked(path);
        }
    }

    private static SqliteKeyValueStore OpenChecked(string path)
    {
        // No pooling: a disposed store must let go of its file so that it can be moved or reopened.
        string connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString();

        // Nothing is written until the file has proved to be ours, so a foreign file is moved aside untouched.
        RejectForeignHeader(path);
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            CheckIntegrity(connection);
            bool empty = CheckSchema(connection);

            // A WAL commit with full sync is on disk when Commit returns; a killed process loses no committed save
            // and leaves no half-written one.
            Execute(connection, "PRAGMA journal_mode = WAL");
            Execute(connection, "PRAGMA synchronous = FULL");
            if (empty)
                Execute(connection, "CREATE TABLE entries (key TEXT NOT NULL PRIMARY KEY, kind INTEGER NOT NULL, value TEXT NOT NULL)");
        }
        catch
        {
            connection.Dispose();
            throw;
        }

        var store = new SqliteKeyValueStore(connection);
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

    private static void CheckIntegrity(SqliteConnection connection)
    {
        string? verdict = Execute(connection, "PRAGMA quick_check") as string;
        if (verdict != "ok") throw new InvalidDataException($"integrity check reported: {OneLine(verdict ?? "nothing")}");
    }

    // SQLite would discard a journal it cannot make sense of next to a file it cannot read; checking the header
    // first keeps both intact for the move.
    private static void RejectForeignHeader(string path)
    {
        if (!File.Exists(path)) return;

        using FileStream file = File.OpenRead(path);
        if (file.Length == 0) return;

        Span<byte> header = stackalloc byte[SqliteHeader.Length];
        if (file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length || !header.SequenceEqual(SqliteHeader))
            throw new InvalidDataException("it is not an SQLite database");
    }

    // Returns whether the database is empty and still needs the entries table.
    private static bool CheckSchema(SqliteConnection connection)
    {
        using SqliteCommand columns = connection.CreateCommand();
        columns.CommandText = "SELECT name, type, pk FROM pragma_table_info('entries') ORDER BY cid";

        var shape = new List<string>();
        using (SqliteDataReader reader = columns.ExecuteReader())
        {
            while (reader.Read())
                shape.Add($"{reader.GetString(0)} {reader.GetString(1)}{(reader.GetInt64(2) != 0 ? " PRIMARY KEY" : "")}");
        }

        if (shape.Count == 0)
        {
            if (Convert.ToInt64(Execute(connection, "SELECT count(*) FROM sqlite_schema"), CultureInfo.InvariantCulture) != 0)
                throw new InvalidDataException("it holds tables of some other program");

            return true;
        }

        string[] expected = ["key TEXT PRIMARY KEY", "kind INTEGER", "value TEXT"];
        if (!shape.SequenceEqual(expected, StringComparer.OrdinalIgnoreCase))
            throw new InvalidDataException($"its entries table has the wrong columns ({string.Join(", ", shape)})");

        return false;
    }

    private static object? Execute(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    // Busy or locked means another process is using a sound file: that is no reason to move it aside.
    private static bool IsUnreadableStore(Exception e) => e switch
    {
        SqliteException sqlite => sqlite.SqliteErrorCode is not (SqliteBusy or SqliteLocked),
        InvalidDataException or UnauthorizedAccessException => true,
        _ => false,
    };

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

    private static string OneLine(string text) => text.ReplaceLineEndings(" ").Trim();
}
