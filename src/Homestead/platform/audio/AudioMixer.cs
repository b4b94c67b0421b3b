namespace Homestead.Platform.Audio;

/// <summary>
/// The master mixer with its one exposed parameter, "volume", in decibels, over one level per <see cref="AudioBus"/>.
/// The bus levels put the player's own weapon on top, the zombies under it and the music and ambience under everything.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>The quietest level; at or below it the game is silent.</summary>
    public const float MinDecibels = -80f;

    /// <summary>The loudest level "volume" can be set to.</summary>
    public const float MaxDecibels = 20f;

    private readonly float[] _busGains = new float[Enum.GetValues<AudioBus>().Length];
    private float _volumeDecibels;

    /// <summary>Starts with the volume at 0 dB and the default level of every bus.</summary>
    public AudioMixer()
    {
        SetBusGain(AudioBus.Weapons, 1f);
        SetBusGain(AudioBus.Zombies, 0.7f);
        SetBusGain(AudioBus.Voice, 0.85f);
        SetBusGain(AudioBus.Interface, 0.7f);
        SetBusGain(AudioBus.Music, 0.8f);
        SetBusGain(AudioBus.Ambience, 0.6f);
    }

    /// <summary>The linear gain the "volume" level stands for.</summary>
    public float MasterGain => _volumeDecibels <= MinDecibels ? 0f : MathF.Pow(10f, _volumeDecibels / 20f);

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

    /// <summary>The linear level of a bus, before the master.</summary>
    public float BusGain(AudioBus bus) => _busGains[(int)bus];

    /// <summary>Sets a bus's linear level, clamped to 0..1.</summary>
    public void SetBusGain(AudioBus bus, float gain) => _busGains[(int)bus] = Math.Clamp(float.IsFinite(gain) ? gain : 0f, 0f, 1f);
}
