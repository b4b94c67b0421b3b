using Homestead.Platform.Storage;

namespace Homestead.State;

public static partial class SaveGame
{
    /// <summary>Back to a fresh in-memory store with nobody listening, as when the process starts.</summary>
    internal static void ResetStore()
    {
        Store = new MemoryKeyValueStore();
        Saved = null;
    }
}
