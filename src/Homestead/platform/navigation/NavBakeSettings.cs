using System.Numerics;

namespace Homestead.Platform.Navigation;

/// <summary>
/// What a <see cref="NavGrid"/> covers and for which agent size it is baked. Vectors hold world X in
/// <c>X</c> and world Z in <c>Y</c>.
/// </summary>
/// <param name="Min">Lowest world X and Z the grid covers.</param>
/// <param name="Max">Highest world X and Z the grid covers.</param>
/// <param name="CellSize">Edge length of one square cell in metres.</param>
/// <param name="AgentRadius">Obstacles are grown by this much so an agent's centre may stand on any walkable cell.</param>
public readonly record struct NavBakeSettings(Vector2 Min, Vector2 Max, float CellSize, float AgentRadius)
{
    /// <summary>Cells along either axis beyond which a bake is refused as a likely unit mistake.</summary>
    public const int MaxCellsPerAxis = 4096;

    /// <summary>Throws with a message naming the bad value when these settings cannot be baked.</summary>
    public void Validate()
    {
        if (!float.IsFinite(CellSize) || CellSize <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(CellSize), CellSize, "Navigation cell size must be a positive number of metres.");
        }

        if (!float.IsFinite(AgentRadius) || AgentRadius < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(AgentRadius), AgentRadius, "Navigation agent radius must be zero or more metres.");
        }

        if (!float.IsFinite(Min.X) || !float.IsFinite(Min.Y) || !float.IsFinite(Max.X) || !float.IsFinite(Max.Y)
            || Max.X <= Min.X || Max.Y <= Min.Y)
        {
            throw new ArgumentException($"Navigation bounds must be finite with Max above Min on both axes; got Min {Min}, Max {Max}.");
        }

        if ((Max.X - Min.X) / CellSize > MaxCellsPerAxis || (Max.Y - Min.Y) / CellSize > MaxCellsPerAxis)
        {
            throw new ArgumentException($"Navigation bounds {Min}..{Max} at cell size {CellSize} exceed {MaxCellsPerAxis} cells per axis.");
        }
    }
}
