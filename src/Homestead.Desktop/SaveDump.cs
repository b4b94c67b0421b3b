using System.Globalization;
using Homestead.Platform.Storage;

namespace Homestead.Desktop;

/// <summary>Prints the store as key, kind and value per line, sorted by key.</summary>
internal static class SaveDump
{
    public static void Print(IReadOnlyList<StoredEntry> entries, TextWriter output)
    {
        foreach (var entry in entries)
        {
            var kind = entry.Kind switch
            {
                StoredKind.Int => "int",
                StoredKind.Float => "float",
                _ => "string",
            };
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{entry.Key}\t{kind}\t{Escape(entry.Value)}"));
        }
    }

    // A stored name may hold tabs or line breaks; keep one entry per line.
    private static string Escape(string value) => value.Replace("\\", "\\\\").Replace("\t", "\\t").Replace("\n", "\\n").Replace("\r", "\\r");
}
