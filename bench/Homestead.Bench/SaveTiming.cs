/*
 * Times saving and loading against a SQLite store in a temporary folder of its own and prints both
 * medians as a table. The save phase must come first, because the load phase reopens the folder it
 * filled. Both go through the static SaveGame.Store, which has to hold an open store before each
 * call.
 */
using System.Globalization;
using Homestead.Platform.Storage;
using Homestead.State;

namespace Homestead.Bench;

/// <summary>How long the game's save (every key in one transaction) and its load (open, check and read the store) take.</summary>
internal static class SaveTiming
{
    private const int Saves = 200;
    private const int Loads = 50;

    public static void Run(TextWriter output)
    {
        var folder = Path.Combine(Path.GetTempPath(), "homestead-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            double save;
            using (var store = SqliteKeyValueStore.Open(folder, Console.Error))
            {
                SaveGame.Store = store;
                // One untimed save keeps the first write to the new store out of the 200 samples.
                SaveGame.Save();
                save = Measure.MedianMilliseconds(Saves, SaveGame.Save);
            }

            var load = Measure.MedianMilliseconds(Loads, () =>
            {
                // Disposed when the lambda returns, so closing the store counts towards each
                // load's time.
                using var store = SqliteKeyValueStore.Open(folder, Console.Error);
                SaveGame.Store = store;
                SaveGame.Load();
            });
            // Replaces the store the last load disposed, which SaveGame would otherwise still
            // hold.
            SaveGame.Store = new MemoryKeyValueStore();

            output.WriteLine();
            output.WriteLine("| store operation | median |");
            output.WriteLine("|---|---:|");
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| save (every key, one transaction, synced) | {save:0.00} ms |"));
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| load (open, integrity check, read every key) | {load:0.00} ms |"));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
