using Homestead.Platform.Storage;

namespace Homestead.Platform.Demo;

/// <summary>What a run started from: enough to boot the same game again before its recorded frames are fed in.</summary>
/// <param name="GameVersion">The version of the game that recorded it.</param>
/// <param name="Seed">The seed of every random draw.</param>
/// <param name="StartScene">The scene the command line asked to start in, or empty.</param>
/// <param name="ScreenWidth">The screen's width at start, in pixels.</param>
/// <param name="ScreenHeight">The screen's height at start, in pixels.</param>
/// <param name="Options">The command line's options that shaped the run, as typed, for people reading the demo.</param>
/// <param name="QualityTier">The graphics quality tier the run started with.</param>
/// <param name="Store">Every stored entry as it was before the run started.</param>
public sealed record DemoHeader(
    string GameVersion,
    int Seed,
    string StartScene,
    int ScreenWidth,
    int ScreenHeight,
    string Options,
    int QualityTier,
    IReadOnlyList<StoredEntry> Store)
{
    /// <summary>Writes the recorded entries into an empty store, as one batch.</summary>
    public void RestoreStore(IKeyValueStore store)
    {
        using var batch = store.BeginBatch();
        foreach (var entry in Store)
        {
            switch (entry.Kind)
            {
                case StoredKind.Int:
                    StoredValueText.TryParse(entry.Value, out int whole);
                    store.SetInt(entry.Key, whole);
                    break;
                case StoredKind.Float:
                    StoredValueText.TryParse(entry.Value, out float number);
                    store.SetFloat(entry.Key, number);
                    break;
                default:
                    store.SetString(entry.Key, entry.Value);
                    break;
            }
        }
    }

    internal void Write(DemoBuffer buffer)
    {
        buffer.Text(GameVersion);
        buffer.Whole(Seed);
        buffer.Text(StartScene);
        buffer.Whole(ScreenWidth);
        buffer.Whole(ScreenHeight);
        buffer.Text(Options);
        buffer.Whole(QualityTier);
        buffer.Count((ulong)Store.Count);
        foreach (var entry in Store)
        {
            buffer.Text(entry.Key);
            buffer.Byte((byte)entry.Kind);
            buffer.Text(entry.Value);
        }
    }

    private static bool Readable(StoredEntry entry) => entry.Kind switch
    {
        StoredKind.Int => StoredValueText.TryParse(entry.Value, out int _),
        StoredKind.Float => StoredValueText.TryParse(entry.Value, out float _),
        StoredKind.String => true,
        _ => false,
    };

    internal static DemoHeader Read(ref DemoReader reader)
    {
        var version = reader.Text();
        var seed = (int)reader.Whole();
        var scene = reader.Text();
        var width = (int)reader.Whole();
        var height = (int)reader.Whole();
        var options = reader.Text();
        var tier = (int)reader.Whole();
        var count = reader.Length();
        var store = new StoredEntry[count];
        for (var i = 0; i < count; i++)
        {
            var key = reader.Text();
            var kind = reader.Byte();
            var entry = new StoredEntry(key, (StoredKind)kind, reader.Text());
            if (!Readable(entry)) throw new DemoFormatException($"it is damaged (the stored value of '{key}')");
            store[i] = entry;
        }

        if (width < 1 || height < 1) throw new DemoFormatException("it is damaged (a screen of no size)");
        return new DemoHeader(version, seed, scene, width, height, options, tier, store);
    }
}
