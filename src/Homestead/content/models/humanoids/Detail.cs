namespace Homestead.Content.Models;

/// <summary>
/// Which version of a figure a bone's mesh is drawn for: the full one seen up close, or the distant stand-in that
/// keeps the outline and the colours that read from afar in a fraction of the triangles.
/// </summary>
internal enum Detail
{
    Full,
    Distant,
}
