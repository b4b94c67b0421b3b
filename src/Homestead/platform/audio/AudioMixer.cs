namespace Homestead.Platform;

/// <summary>The master mixer with its one exposed parameter, "volume", in decibels.</summary>
public sealed class AudioMixer
{
    /// <summary>The quietest level; at or below it the game is silent.</summary>
    public const float MinDecibels = -80f;

    /// <summary>The loudest level "volume" can be set to.</summary>
    public const float MaxDecibels = 20f;

    private float _volumeDecibels;

    /// <summary>Sets an exposed parameter; only "volume" exists. Returns whether the name was known.</summary>
    public bool SetFloat(string name, float value)
    {
        if (name != "volume") return false;
        _volumeDecibels = Math.Clamp(float.IsFinite(value) ? value : 0f, MinDecibels, MaxDecibels);
        return true;
    }

    /// <summary>Reads an exposed parameter; false for an unknown name.</summary>
    public bool GetFloat(string name, out float value)
    {
        value = name == "volume" ? _volumeDecibels : 0f;
        return name == "volume";
    }

    /// <summary>The linear gain the "volume" level stands for.</summary>
    public float MasterGain => _volumeDecibels <= MinDecibels ? 0f : MathF.Pow(10f, _volumeDecibels / 20f);
}
