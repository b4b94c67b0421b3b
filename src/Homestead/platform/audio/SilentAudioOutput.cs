namespace Homestead.Platform.Audio;

/// <summary>An output that hears nothing: headless runs and machines without a sound device.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    /// <inheritdoc/>
    public void Start(int voice, AudioClip clip, float volume, float pitch, float pan, bool loop) { }

    /// <inheritdoc/>
    public void Update(int voice, float volume, float pitch, float pan) { }

    /// <inheritdoc/>
    public void Stop(int voice) { }
}
