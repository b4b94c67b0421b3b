namespace Homestead.Platform.Navigation;

/// <summary>What a distance field can say about a cell this step.</summary>
internal enum NavFieldLookup
{
    /// <summary>The distance and the next step towards the goal are known.</summary>
    Known,

    /// <summary>The goal cannot be reached from the cell.</summary>
    Unreachable,

    /// <summary>The flood has not reached the cell within this step's budget; ask again next step.</summary>
    NotYet,
}
