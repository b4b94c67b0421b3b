namespace Homestead.Content.Models;

/// <summary>The ends of a <see cref="LimbShapes.TaperedBox"/> to close: an end inside the next part never shows.</summary>
[Flags]
internal enum BoxEnds
{
    None = 0,
    Bottom = 1,
    Top = 2,
    Both = Bottom | Top,
}
