namespace Homestead.Platform.Storage;

/// <summary>The kind of value a key-value store entry holds.</summary>
public enum StoredKind
{
    /// <summary>A 32-bit integer.</summary>
    Int = 0,

    /// <summary>A 32-bit floating-point number.</summary>
    Float = 1,

    /// <summary>A text value.</summary>
    String = 2,
}
