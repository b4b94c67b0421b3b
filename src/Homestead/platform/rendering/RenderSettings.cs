namespace Homestead.Platform.Rendering;

/// <summary>
/// The game's look: ambient light, fog, sky, quality level, render resolution and the full-screen effects.
/// One per game; the scene-made parts (ambient, fog, sky, effects) go back to their defaults on every scene load,
/// while the quality level and the resolution are player settings and stay.
/// </summary>
public sealed class RenderSettings
{
    private int _qualityLevel = 1;

    /// <summary>Light that reaches every surface; the renderer never lets a scene go fully black.</summary>
    public Color AmbientColor { get; set; } = DefaultAmbient;

    /// <summary>Distance fog; back to its defaults on every scene load.</summary>
    public FogSettings Fog { get; } = new();

    /// <summary>The sky being drawn; scenes swap whole instances for day and night.</summary>
    public SkySettings Sky { get; set; } = SkySettings.Afternoon();

    /// <summary>Render quality level 0–4; values outside are clamped.</summary>
    public int QualityLevel
    {
        get => _qualityLevel;
        set => _qualityLevel = Math.Clamp(value, QualitySettings.Lowest, QualitySettings.Highest);
    }

    /// <summary>What the current level turns on.</summary>
    public QualitySettings Quality => QualitySettings.For(_qualityLevel);

    /// <summary>Size the 3D view is rendered at before it is scaled to fill the window; 0 by 0 means the window's size.</summary>
    public (int Width, int Height) RequestedResolution { get; set; }

    /// <summary>Whether the window should be full screen, as the resolution setting asked.</summary>
    public bool FullScreen { get; set; }

    /// <summary>Full-screen colour effect; back to its defaults on every scene load.</summary>
    public ColorEffect ColorEffect { get; } = new();

    /// <summary>Full-screen depth of field; back to its defaults on every scene load.</summary>
    public DistanceBlur DistanceBlur { get; } = new();

    private static Color DefaultAmbient => new(0.42f, 0.44f, 0.48f);

    /// <summary>Sets the requested render resolution; width and height must both be positive, or both 0 for the window size.</summary>
    public void SetResolution(int width, int height, bool fullScreen)
    {
        if (width < 0 || height < 0 || (width == 0) != (height == 0))
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"{width} x {height} is not a resolution: use two positive sizes, or 0 x 0 for the window size.");
        }

        RequestedResolution = (width, height);
        FullScreen = fullScreen;
    }

    /// <summary>Back to the scene defaults; the quality level and resolution stay.</summary>
    public void ResetScene()
    {
        AmbientColor = DefaultAmbient;
        Fog.Reset();
        Sky = SkySettings.Afternoon();
        ColorEffect.Reset();
        DistanceBlur.Reset();
    }
}
