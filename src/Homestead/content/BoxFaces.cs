namespace Homestead.Content;

/// <summary>The faces of a box part to draw, named in the part's own frame before it is turned: a face against a wall, the deck or the next part never shows.</summary>
[Flags]
internal enum BoxFaces
{
    None = 0,
    Bottom = 1,
    Top = 2,

    /// <summary>The -Z face, which the models turn towards the world outside.</summary>
    Front = 4,
    Back = 8,
    Left = 16,
    Right = 32,

    /// <summary>Both ends of an upright part (a limb, a post).</summary>
    Ends = Bottom | Top,
}
