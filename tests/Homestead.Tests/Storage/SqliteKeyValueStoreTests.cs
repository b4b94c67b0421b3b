/*
 * Tests the SQLite store against real files: durability, batches, damaged databases and files that
 * cannot be written. Damage puts a broken file in place and returns a check, Open must then move
 * it aside, and BrokenCopies finds where it went. A sound file that merely refuses writes is
 * treated differently: it stays in place and the store carries on from memory with Saves false.
 * Messages go to the writer passed to Open, so tests count its lines to prove that a problem is
 * reported once.
 */
using System.Text;
using Homestead.Platform.Storage;
using Microsoft.Data.Sqlite;

namespace Homestead.Tests.Storage;

public sealed class SqliteKeyValueStoreTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string DatabasePath => _folder.Combine(SqliteKeyValueStore.FileName);

    [Fact]
    public void Values_survive_reopening_and_a_missing_folder_is_created()
    {
        // Neither level of this path exists yet, so Open has to create both.
        string saves = _folder.Combine("nested/saves");
        using (var store = SqliteKeyValueStore.Open(saves, TextWriter.Null))
        {
            store.SetInt("MoneyKey", 250);
            using (store.BeginBatch()) store.SetString("NameKey", "Ann");
        }

        var errors = new StringWriter();
        // Only the file links the two stores, since the first was disposed; the empty error text
        // shows that a normal reopening is silent.
        using var reopened = SqliteKeyValueStore.Open(saves, errors);
        Assert.Equal(250, reopened.GetInt("MoneyKey", 0));
        Assert.Equal("Ann", reopened.GetString("NameKey", ""));
        Assert.Equal("", errors.ToString());
    }

    [Fact]
    public void A_batch_stays_invisible_to_another_connection_until_its_outermost_scope_ends()
    {
        using var writer = SqliteKeyValueStore.Open(_folder.Path, TextWriter.Null);
        // A second connection to the same file sees only committed data, which makes it the
        // witness for when a batch is committed.
        using var reader = SqliteKeyValueStore.Open(_folder.Path, TextWriter.Null);
        writer.SetInt("x", 1);
        Assert.Equal(1, reader.GetInt("x", 0));

        IDisposable outer = writer.BeginBatch();
        writer.SetInt("x", 2);
        // Ending the inner scope must not commit: the reader still finds x as 1 and no y until the
        // outer scope is disposed.
        using (writer.BeginBatch()) writer.SetInt("y", 3);

        // The writer sees its own pending value before the commit.
        Assert.Equal(2, writer.GetInt("x", 0));
        Assert.Equal(1, reader.GetInt("x", 0));
        Assert.False(reader.HasKey("y"));

        outer.Dispose();
        Assert.Equal(2, reader.GetInt("x", 0));
        Assert.Equal(3, reader.GetInt("y", 0));
    }

    [Fact]
    public void A_batch_cut_off_before_its_end_leaves_the_old_values()
    {
        // Held without using, because the test has to dispose the store while the batch is still
        // open.
        var store = SqliteKeyValueStore.Open(_folder.Path, TextWriter.Null);
        store.SetInt("x", 1);
        IDisposable batch = store.BeginBatch();
        store.SetInt("x", 2);
        store.SetString("y", "new");
        // Closing the store before the batch stands for a run that stops halfway: neither write
        // may reach the file. Disposing the batch afterwards must not throw or commit.
        store.Dispose();
        batch.Dispose();

        using var reopened = SqliteKeyValueStore.Open(_folder.Path, TextWriter.Null);
        Assert.Equal(1, reopened.GetInt("x", 0));
        Assert.False(reopened.HasKey("y"));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("truncated")]
    [InlineData("directory")]
    [InlineData("foreign table")]
    [InlineData("wrong columns")]
    public void An_unreadable_file_is_moved_aside_with_one_message_and_a_fresh_store_opens(string damage)
    {
        // The check is made from the damaged content itself, so it can tell later that the moved
        // copy is that content and not an altered one.
        Func<string, bool> isPreserved = Damage(damage);

        var errors = new StringWriter();
        using (var store = SqliteKeyValueStore.Open(_folder.Path, errors))
        {
            Assert.Empty(store.ReadAll());
            // Written to the replacement store and read back at the end, which shows that the
            // fresh file is a lasting one.
            store.SetInt("MoneyKey", 5);
        }

        string movedTo = Assert.Single(BrokenCopies());
        Assert.True(isPreserved(movedTo));
        // One line in total, and it has to name the place the file was moved to, so the player can
        // find it.
        string line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("could not be read", line);
        Assert.Contains(movedTo, line);
        Assert.Contains("starts from defaults", line);

        var again = new StringWriter();
        // The second opening has nothing to report: the replacement is sound and the broken copy
        // beside it is ignored.
        using var reopened = SqliteKeyValueStore.Open(_folder.Path, again);
        Assert.Equal(5, reopened.GetInt("MoneyKey", 0));
        Assert.Equal("", again.ToString());
    }

    /// <summary>
    /// One table has an extra column, the other lacks column types; both have key, kind and value,
    /// which is enough to keep the file in use.
    /// </summary>
    [Theory]
    [InlineData("CREATE TABLE entries (key TEXT PRIMARY KEY, kind INTEGER, value TEXT, note TEXT)")]
    [InlineData("CREATE TABLE entries (key TEXT PRIMARY KEY, kind, value)")]
    public void An_entries_table_of_another_shape_that_holds_the_values_is_read_in_place(string createTable)
    {
        WriteDatabase(createTable);
        // Without pooling the connection really closes on disposal and does not keep the file open
        // for the store that follows.
        using (var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False"))
        {
            connection.Open();
            using SqliteCommand insert = connection.CreateCommand();
            // The row uses kind 0 with the number as text, and GetInt reads it back as 1234.
            insert.CommandText = "INSERT INTO entries (key, kind, value) VALUES ('MoneyKey', 0, '1234')";
            insert.ExecuteNonQuery();
        }

        var errors = new StringWriter();
        using var store = SqliteKeyValueStore.Open(_folder.Path, errors);
        Assert.Equal(1234, store.GetInt("MoneyKey", 0));
        store.SetInt("MoneyKey", 1300);
        Assert.Equal(1300, store.GetInt("MoneyKey", 0));
        Assert.True(store.Saves);
        Assert.Empty(BrokenCopies());
        Assert.Equal("", errors.ToString());
    }

    // The folder lets the file be read but not its write-ahead files be made: the same as a read-only folder or a full disk.
    [Theory]
    [InlineData("-wal")]
    [InlineData("-shm")]
    public void A_sound_store_that_cannot_be_written_stays_in_place_and_keeps_later_writes_in_memory(string blockedSidecar)
    {
        using (var store = SqliteKeyValueStore.Open(_folder.Path, TextWriter.Null)) store.SetInt("MoneyKey", 1234);
        // Read after the store has closed, so the bytes are those of a file at rest and can be
        // compared at the end.
        byte[] saved = File.ReadAllBytes(DatabasePath);
        // A directory under the sidecar's name keeps SQLite from creating its file there, without
        // depending on permissions.
        Directory.CreateDirectory(DatabasePath + blockedSidecar);

        var errors = new StringWriter();
        using (var store = SqliteKeyValueStore.Open(_folder.Path, errors))
        {
            Assert.False(store.Saves);
            Assert.Equal(1234, store.GetInt("MoneyKey", 0));
            // The batch must work in memory too: it neither throws nor loses the new value.
            using (store.BeginBatch()) store.SetInt("MoneyKey", 99);
            Assert.Equal(99, store.GetInt("MoneyKey", 0));
        }

        Assert.Empty(BrokenCopies());
        // The write of 99 left the file untouched, byte for byte.
        Assert.Equal(saved, File.ReadAllBytes(DatabasePath));
        string line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("progress cannot be saved", line);
        Assert.Contains("plays on without saving", line);
    }

    [Fact]
    public void A_save_the_file_refuses_during_play_is_reported_once_and_play_goes_on_from_memory()
    {
        var errors = new StringWriter();
        using var store = SqliteKeyValueStore.Open(_folder.Path, errors);
        store.SetInt("MoneyKey", 1);
        using (var other = new SqliteConnection($"Data Source={DatabasePath};Pooling=False"))
        {
            other.Open();
            using SqliteCommand refuse = other.CreateCommand();
            // A trigger is part of the database itself, so it also hits the store's own
            // connection: inserts fail from here on while reads still work.
            refuse.CommandText = "CREATE TRIGGER refuse BEFORE INSERT ON entries BEGIN SELECT RAISE(ABORT, 'database or disk is full'); END";
            refuse.ExecuteNonQuery();
        }

        // The refused batch holds two values, and both must survive in memory although the file
        // took neither.
        using (store.BeginBatch())
        {
            store.SetInt("MoneyKey", 2);
            store.SetString("NameKey", "Ann");
        }

        // Further writes, in a batch and alone, come after the failure and must not add a second
        // message.
        using (store.BeginBatch()) store.SetInt("ExpKey", 3);
        store.SetInt("ExpKey", 4);

        Assert.False(store.Saves);
        Assert.Equal(2, store.GetInt("MoneyKey", 0));
        Assert.Equal("Ann", store.GetString("NameKey", ""));
        Assert.Equal(4, store.GetInt("ExpKey", 0));
        Assert.Equal(["ExpKey", "MoneyKey", "NameKey"], store.ReadAll().Select(e => e.Key));
        Assert.Contains("progress cannot be saved", Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        // The file still holds only the value from before the trigger, so the refused batch was
        // not written in part.
        Assert.Equal([new StoredEntry("MoneyKey", StoredKind.Int, "1")], SqliteKeyValueStore.ReadEntries(_folder.Path));
    }

    [Fact]
    public void Reading_the_entries_writes_nothing_and_a_broken_file_is_reported_not_moved()
    {
        string missing = _folder.Combine("never-made");
        // A folder that does not exist counts as having no entries, and asking must not create it.
        Assert.Empty(SqliteKeyValueStore.ReadEntries(missing));
        Assert.False(Directory.Exists(missing));

        using (var store = SqliteKeyValueStore.Open(_folder.Path, TextWriter.Null)) store.SetInt("MoneyKey", 5);
        Assert.Equal([new StoredEntry("MoneyKey", StoredKind.Int, "5")], SqliteKeyValueStore.ReadEntries(_folder.Path));
        // The database is the only thing in the folder, so reading left no journal or other helper
        // file behind.
        Assert.Equal([SqliteKeyValueStore.FileName], Directory.GetFileSystemEntries(_folder.Path).Select(Path.GetFileName));

        File.WriteAllText(DatabasePath, "not a database");
        // Open would move this file aside; ReadEntries throws instead and leaves the content as it
        // was.
        var refused = Assert.Throws<StoreUnavailableException>(() => SqliteKeyValueStore.ReadEntries(_folder.Path));
        Assert.Contains("not an SQLite database", refused.Message);
        Assert.Equal("not a database", File.ReadAllText(DatabasePath));
    }

    [Fact]
    public void Every_broken_copy_is_kept_together_with_its_journal()
    {
        File.WriteAllText(DatabasePath, "first broken file, not a database at all");
        // A journal left beside the replacement could be taken for its own, so it has to move
        // along with the broken database.
        File.WriteAllText(DatabasePath + "-journal", "its journal");
        SqliteKeyValueStore.Open(_folder.Path, TextWriter.Null).Dispose();
        // Overwrites the fresh store made by the first Open, so a second broken copy must get a
        // name that does not replace the first.
        File.WriteAllText(DatabasePath, "second broken file, not a database either");
        SqliteKeyValueStore.Open(_folder.Path, TextWriter.Null).Dispose();

        // The moved journal matches the search pattern too, so it is filtered out before counting.
        string[] copies = BrokenCopies().Where(p => !p.EndsWith("-journal", StringComparison.Ordinal)).Order().ToArray();
        Assert.Equal(2, copies.Length);
        string first = Assert.Single(copies, p => File.ReadAllText(p).StartsWith("first", StringComparison.Ordinal));
        Assert.Single(copies, p => File.ReadAllText(p).StartsWith("second", StringComparison.Ordinal));
        // The journal carries its database's new name plus the suffix, so the pair still belongs
        // together.
        Assert.Equal("its journal", File.ReadAllText(first + "-journal"));
        Assert.False(File.Exists(DatabasePath + "-journal"));
    }

    /// <summary>
    /// Lists directories as well as files, since a directory in the database's place is also moved
    /// aside.
    /// </summary>
    private string[] BrokenCopies() =>
        Directory.GetFileSystemEntries(_folder.Path, SqliteKeyValueStore.FileName + ".broken-*");

    // Puts the named damage in place of the database and returns a check that a moved copy still holds it.
    private Func<string, bool> Damage(string damage)
    {
        switch (damage)
        {
            case "garbage":
                // Fifteen characters repeated 400 times give 6000 bytes of plain text without an
                // SQLite header.
                return WriteFile(Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat("no tables here ", 400))));
            case "truncated":
                using (var store = SqliteKeyValueStore.Open(_folder.Path, TextWriter.Null))
                using (store.BeginBatch())
                {
                    // About 80,000 characters of values spread over many pages, so cutting the
                    // file in half loses real content while its start stays valid.
                    for (int i = 0; i < 400; i++) store.SetString("key" + i, new string('v', 200));
                }

                byte[] whole = File.ReadAllBytes(DatabasePath);
                return WriteFile(whole[..(whole.Length / 2)]);
            case "directory":
                Directory.CreateDirectory(DatabasePath);
                File.WriteAllText(Path.Combine(DatabasePath, "keep.txt"), "kept");
                // A directory has no bytes to compare, so a file inside it serves as the proof.
                return moved => File.ReadAllText(Path.Combine(moved, "keep.txt")) == "kept";
            case "foreign table":
                return WriteDatabase("CREATE TABLE scores (player TEXT, points INTEGER)");
            default:
                // An entries table without a kind column: the name fits, but the values cannot be
                // read from it.
                return WriteDatabase("CREATE TABLE entries (key TEXT PRIMARY KEY, value TEXT)");
        }
    }

    private Func<string, bool> WriteFile(byte[] bytes)
    {
        File.WriteAllBytes(DatabasePath, bytes);
        return moved => File.ReadAllBytes(moved).AsSpan().SequenceEqual(bytes);
    }

    private Func<string, bool> WriteDatabase(string createTable)
    {
        using (var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False"))
        {
            connection.Open();
            using SqliteCommand command = connection.CreateCommand();
            command.CommandText = createTable;
            command.ExecuteNonQuery();
        }

        // Writes the same bytes back, only to get the comparison that WriteFile returns.
        return WriteFile(File.ReadAllBytes(DatabasePath));
    }
}
