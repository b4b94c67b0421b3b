namespace Homestead.Platform.Audio;

/// <summary>Where voices are heard: the desktop's sound device, or nothing when headless.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a voice; <paramref name="pan"/> runs from 0 (left) to 1 (right).</summary>
    void Start(int voice, AudioClip clip, float volume, float pitch, float pan, bool loop);

    /// <summary>Changes a sounding voice's level, speed and pan (0 left, 1 right).</summary>
    void Update(int voice, float volume, float pitch, float pan);

    /// <summary>Silences a voice and forgets it.</summary>
    void Stop(int voice);
}
