using System.Numerics;

namespace Homestead.Platform.Rendering;

/// <summary>One tree on a terrain: where its trunk stands, its size, its turn about Y (degrees) and which kind it is.</summary>
public readonly record struct TreeInstance(Vector3 Position, float Scale, int Kind, float YawDegrees = 0f);
