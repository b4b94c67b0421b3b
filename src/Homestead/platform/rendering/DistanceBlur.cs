namespace Homestead.Platform.Rendering;

/// <summary>The full-screen depth-of-field effect: things far beyond the focus distance go soft.</summary>
public sealed class DistanceBlur
{
    /// <summary>The effect with its default settings, switched off.</summary>
    public DistanceBlur() => Reset();

    /// <summary>Whether the effect is applied at all.</summary>
    public bool Enabled { get; set; }

    /// <summary>Distance in metres that stays sharp.</summary>
    public float FocusDistance { get; set; }

    /// <summary>Distance over which sharp fades to fully blurred, beyond the focus.</summary>
    public float FocusRange { get; set; }

    /// <summary>How blurred the far distance gets, 0 to 1.</summary>
    public float Strength { get; set; }

    /// <summary>Back to the default settings, switched off.</summary>
    public void Reset()
    {
        Enabled = false;
        FocusDistance = 35f;
        FocusRange = 90f;
        Strength = 0.8f;
    }
}
