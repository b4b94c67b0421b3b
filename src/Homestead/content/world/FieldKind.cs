namespace Homestead.Content.World;

/// <summary>What grows on a field, which decides its soil colour and its rows.</summary>
internal enum FieldKind
{
    /// <summary>Bare furrows of dark earth.</summary>
    Ploughed,

    /// <summary>Knee-high rows of ripe wheat.</summary>
    Wheat,

    /// <summary>Cut stubble with round hay bales.</summary>
    Stubble,
}
