using System.Numerics;

namespace Homestead.Platform.Rendering;

/// <summary>
/// How the sky is painted: a gradient from the zenith through a hazy horizon down to the ground colour, a sun
/// with a glow and soft clouds by day; by night a dark gradient, a moon and twinkling stars. Scenes keep one
/// instance per look and assign it to <see cref="RenderSettings.Sky"/>.
/// </summary>
public sealed class SkySettings
{
    /// <summary>Name of the look, such as "afternoon" or "night".</summary>
    public string Name { get; set; } = "sky";

    /// <summary>Colour straight overhead.</summary>
    public Color TopColor { get; set; } = Color.FromHex("#5C93CF");

    /// <summary>Colour of the haze at the horizon.</summary>
    public Color HorizonColor { get; set; } = Color.FromHex("#DCD6C4");

    /// <summary>Colour below the horizon.</summary>
    public Color GroundColor { get; set; } = Color.FromHex("#6E6657");

    /// <summary>Direction towards the sun (or moon); null follows the scene's directional light.</summary>
    public Vector3? SunDirection { get; set; }

    /// <summary>Colour of the sun disc by day, the moon by night.</summary>
    public Color SunColor { get; set; } = Color.FromHex("#FFE2B0");

    /// <summary>Angular size of the disc; 1 is about two degrees across.</summary>
    public float SunSize { get; set; } = 1f;

    /// <summary>Whether clouds are drawn.</summary>
    public bool Clouds { get; set; } = true;

    /// <summary>How much of the sky the clouds cover, 0 to 1.</summary>
    public float CloudCover { get; set; } = 0.45f;

    /// <summary>Colour of the clouds.</summary>
    public Color CloudColor { get; set; } = Color.FromHex("#FFF6EA");

    /// <summary>Night sky: the disc is a moon and stars come out.</summary>
    public bool Night { get; set; }

    /// <summary>How bright the stars are at night, 0 to 1.</summary>
    public float StarBrightness { get; set; } = 0.8f;

    /// <summary>A warm late-afternoon sky: pale blue overhead, hazy warm horizon, scattered clouds.</summary>
    public static SkySettings Afternoon() => new() { Name = "afternoon" };

    /// <summary>A clear moonlit night: deep blue, a cool moon and stars.</summary>
    public static SkySettings Moonlit() => new()
    {
        Name = "night",
        TopColor = Color.FromHex("#060A1A"),
        HorizonColor = Color.FromHex("#1C2740"),
        GroundColor = Color.FromHex("#0A0C12"),
        SunColor = Color.FromHex("#DCE6FF"),
        SunSize = 1.4f,
        Clouds = true,
        CloudCover = 0.3f,
        CloudColor = Color.FromHex("#2A3350"),
        Night = true,
    };
}
