namespace Homestead.Platform.Navigation;

/// <summary>The eight steps between neighbouring cells: four straight ones first, then the diagonals.</summary>
internal static class NavGridDirections
{
    public const int Count = 8;

    public const int StraightCount = 4;

    /// <summary>Length of a diagonal step in cells.</summary>
    public const float Diagonal = 1.41421356f;

    public static readonly int[] StepX = [1, -1, 0, 0, 1, 1, -1, -1];

    public static readonly int[] StepZ = [0, 0, 1, -1, 1, -1, 1, -1];

    /// <summary>Step lengths in cells.</summary>
    public static readonly float[] Cost = [1f, 1f, 1f, 1f, Diagonal, Diagonal, Diagonal, Diagonal];

    /// <summary>Octile distance in cells: the length of the shortest 8-neighbour walk on an open grid.</summary>
    public static float Octile(int deltaX, int deltaZ)
    {
        var a = Math.Abs(deltaX);
        var b = Math.Abs(deltaZ);
        return a + b + ((Diagonal - 2f) * Math.Min(a, b));
    }
}
