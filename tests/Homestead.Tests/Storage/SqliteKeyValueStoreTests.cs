/*
 * Covers what only the file-backed store can show: persistence across reopening, batches seen from
 * a second connection, and recovery from a damaged file. Tests open the store on a temporary
 * folder, act on it or on the raw file, then open it again and inspect the values, the messages
 * and the files set aside. Damage prepares one kind of broken file and hands back a check that
 * recognises its contents wherever it was moved.
 */
using System.Text;
using Homestead.Platform;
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
        string saves = _folder.Combine("nested/saves");
        using (var store = SqliteKeyValueStore.Open(saves, TextWriter.Null))
        {
            store.SetInt("MoneyKey", 250);
            // The batch scope ends with this statement, so the name is committed before the store
            // closes.
            using (store.BeginBatch()) store.SetString("NameKey", "Ann");
        }

        var errors = new StringWriter();
        using var reopened = SqliteKeyValueStore.Open(saves, errors);
        Assert.Equal(250, reopened.GetInt("MoneyKey", 0));
        Assert.Equal("Ann", reopened.GetString("NameKey", ""));
        // Opening a healthy file must write no message.
        Assert.Equal("", errors.ToString());
    }

    [Fact]
    public void A_batch_stays_invisible_to_another_connection_until_its_outermost_scope_ends()
    {
        using var writer = SqliteKeyValueStore.Open(_folder.Path, TextWriter.Null);
        using var reader = SqliteKeyValueStore.Open(_folder.Path, TextWriter.Null);
        writer.SetInt("x", 1);
        Assert.Equal(1, reader.GetInt("x", 0));

        IDisposable outer = writer.BeginBatch();
        writer.SetInt("x", 2);
        // Ending the inner scope must not commit anything; the asserts below still find the old x
        // and no y through the reader, while the writer sees its own pending values.
        using (writer.BeginBatch()) writer.SetInt("y", 3);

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
        var store = SqliteKeyValueStore.Open(_folder.Path, TextWriter.Null);
        store.SetInt("x", 1);
        IDisposable batch = store.BeginBatch();
        store.SetInt("x", 2);
        store.SetString("y", "new");
        // Closing the store with the batch still open stands for a process that stops midway.
        // Disposing the batch afterwards must neither throw nor commit what was pending.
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
        // Has to run before the store is opened, so that opening meets the damaged file.
        Func<string, bool> isPreserved = Damage(damage);

        var errors = new StringWriter();
        using (var store = SqliteKeyValueStore.Open(_folder.Path, errors))
        {
            Assert.Empty(store.ReadAll());
            store.SetInt("MoneyKey", 5);
        }

        string movedTo = Assert.Single(BrokenCopies());
        // The moved copy is checked by content, so a file that was renamed but altered or emptied
        // would fail.
        Assert.True(isPreserved(movedTo));
        string line = Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("could not be read", line);
        Assert.Contains(movedTo, line);
        Assert.Contains("starts from defaults", line);

        // A second opening finds the replacement store intact, with the value written after
        // recovery and no further message.
        var again = new StringWriter();
        using var reopened = SqliteKeyValueStore.Open(_folder.Path, again);
        Assert.Equal(5, reopened.GetInt("MoneyKey", 0));
        Assert.Equal("", again.ToString());
    }

    [Fact]
    public void Every_broken_copy_is_kept_together_with_its_journal()
    {
        File.WriteAllText(DatabasePath, "first broken file, not a database at all");
        File.WriteAllText(DatabasePath + "-journal", "its journal");
        SqliteKeyValueStore.Open(_folder.Path, TextWriter.Null).Dispose();
        // The first recovery left a working database at this path; overwriting it forces a second
        // one, which must not replace the first copy.
        File.WriteAllText(DatabasePath, "second broken file, not a database either");
        SqliteKeyValueStore.Open(_folder.Path, TextWriter.Null).Dispose();

        // Journal copies match the same name pattern, so they are filtered out before the
        // databases are counted.
        string[] copies = BrokenCopies().Where(p => !p.EndsWith("-journal", StringComparison.Ordinal)).Order().ToArray();
        Assert.Equal(2, copies.Length);
        string first = Assert.Single(copies, p => File.ReadAllText(p).StartsWith("first", StringComparison.Ordinal));
        Assert.Single(copies, p => File.ReadAllText(p).StartsWith("second", StringComparison.Ordinal));
        // SQLite finds a journal by its database's name plus -journal, so the copy must carry the
        // same new name to stay paired.
        Assert.Equal("its journal", File.ReadAllText(first + "-journal"));
        Assert.False(File.Exists(DatabasePath + "-journal"));
    }

    private string[] BrokenCopies() =>
        Directory.GetFileSystemEntries(_folder.Path, SqliteKeyValueStore.FileName + ".broken-*");

    // Puts the named damage in place of the database and returns a check that a moved copy still holds it.
    private Func<string, bool> Damage(string damage)
    {
        switch (damage)
        {
            case "garbage":
                return WriteFile(Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat("no tables here ", 400))));
            case "truncated":
                using (var store = SqliteKeyValueStore.Open(_folder.Path, TextWriter.Null))
                using (store.BeginBatch())
                {
                    // About 80,000 characters of values spread the data over many pages, so
                    // cutting the file in half really loses content. Both usings end before the
                    // file is read, so the batch is committed and the database closed by then.
                    for (int i = 0; i < 400; i++) store.SetString("key" + i, new string('v', 200));
                }

                byte[] whole = File.ReadAllBytes(DatabasePath);
                return WriteFile(whole[..(whole.Length / 2)]);
            case "directory":
                Directory.CreateDirectory(DatabasePath);
                File.WriteAllText(Path.Combine(DatabasePath, "keep.txt"), "kept");
                return moved => File.ReadAllText(Path.Combine(moved, "keep.txt")) == "kept";
            // This case and the next are valid SQLite files that hold the wrong tables, so they
            // open without error and are only found out by their structure.
            case "foreign table":
                return WriteDatabase("CREATE TABLE scores (player TEXT, points INTEGER)");
            default:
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
        // Without pooling, disposing the connection really closes the file, so no handle is left
        // on it when it is read and later moved.
        using (var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False"))
        {
            connection.Open();
            using SqliteCommand command = connection.CreateCommand();
            command.CommandText = createTable;
            command.ExecuteNonQuery();
        }

        // Writes back the bytes just read, only to reuse the byte-for-byte check that WriteFile
        // returns.
        return WriteFile(File.ReadAllBytes(DatabasePath));
    }
}
