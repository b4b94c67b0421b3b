namespace Homestead.Content.Models;

/// <summary>What a teammate wears on the head: the first thing that tells the three apart.</summary>
internal enum Headgear
{
    Helmet,
    Cap,
    Boonie,
}
