namespace Homestead.Platform.Rendering;

/// <summary>One square piece of a terrain's ground at decreasing detail: level 0 has every cell, each next level half as many along each side.</summary>
public sealed record TerrainChunk(Bounds Bounds, IReadOnlyList<Mesh> Levels);
