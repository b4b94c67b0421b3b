namespace Homestead.Platform.Rendering;

/// <summary>What one render quality level (0–4) turns on.</summary>
public sealed record QualitySettings(int Level, bool Shadows, int ShadowResolution, float ShadowDistance, float DrawDistance, bool AntiAliasing)
{
    /// <summary>The cheapest level.</summary>
    public const int Lowest = 0;
    /// <summary>The richest level.</summary>
    public const int Highest = 4;

    private static readonly QualitySettings[] Levels =
    {
        new(0, false, 0, 0f, 140f, false) { DetailScale = 0.6f },
        new(1, false, 0, 0f, 200f, false) { DetailScale = 0.75f },
        new(2, true, 1024, 45f, 260f, false) { DetailScale = 0.85f },
        new(3, true, 2048, 60f, 340f, true),
        new(4, true, 2048, 80f, 450f, true) { DetailScale = 1.25f },
    };

    /// <summary>Scales the distances at which trees and ground switch to their simpler meshes (1 = as modelled).</summary>
    public float DetailScale { get; init; } = 1f;

    /// <summary>The settings of a level; levels outside 0–4 are clamped.</summary>
    public static QualitySettings For(int level) => Levels[Math.Clamp(level, Lowest, Highest)];
}
