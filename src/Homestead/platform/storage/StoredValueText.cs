using System.Globalization;

namespace Homestead.Platform.Storage;

/// <summary>The text form in which stores keep values, so every store reads and lists them alike.</summary>
internal static class StoredValueText
{
    public static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Format(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    public static bool TryParse(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static bool TryParse(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
