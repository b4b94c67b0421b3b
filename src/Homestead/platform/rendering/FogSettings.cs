using Homestead.Platform.Core;

namespace Homestead.Platform.Rendering;

/// <summary>Distance fog that fades geometry into <see cref="Color"/> between <see cref="Start"/> and <see cref="End"/> metres.</summary>
public sealed class FogSettings
{
    /// <summary>Fog with its default settings, switched on.</summary>
    public FogSettings() => Reset();

    /// <summary>Whether fog is drawn at all.</summary>
    public bool Enabled { get; set; }

    /// <summary>Best matched to the sky's horizon colour so the land melts into the haze.</summary>
    public Color Color { get; set; }

    /// <summary>Distance in metres where fog begins.</summary>
    public float Start { get; set; }

    /// <summary>Distance in metres from which everything is fully fogged.</summary>
    public float End { get; set; }

    /// <summary>How much fog covers a point at a distance, 0 to 1.</summary>
    public float AmountAt(float distance) => Enabled ? MathUtil.Clamp01((distance - Start) / MathF.Max(1e-3f, End - Start)) : 0f;

    /// <summary>Back to the default settings, switched on.</summary>
    public void Reset()
    {
        Enabled = true;
        Color = Color.FromHex("#D5D1C2");
        Start = 40f;
        End = 260f;
    }
}
