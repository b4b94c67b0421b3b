using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Platform.Audio;

/// <summary>
/// Plays a clip from an entity. Whether it is still playing follows the game's real-time clock, clip length and
/// pitch, so a headless run sees the same thing as the window.
/// </summary>
public sealed class AudioSource : Component
{
    private double _startedAt;
    private bool _playing;

    /// <summary>The clip <see cref="Play"/> starts; nothing plays without one.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>0..1 before the mixer's master level.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Playback speed; 2 plays an octave up in half the time.</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>Whether the clip starts over at its end until stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>Starts playing when the entity is created (one-shot sound objects).</summary>
    public bool PlayOnCreate { get; set; }

    /// <summary>0 = heard the same everywhere, 1 = fades and pans with distance from the listener.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Full volume within this distance (metres).</summary>
    public float MinDistance { get; set; } = 3f;

    /// <summary>Silent beyond this distance (metres).</summary>
    public float MaxDistance { get; set; } = 60f;

    /// <summary>Increments on each Play, so the backend can tell a restart from a running voice.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Whether the clip is sounding: started, not stopped, and (unless looping) not yet at its end.</summary>
    public bool IsPlaying
    {
        get
        {
            if (!_playing || Clip is null) return false;
            if (Loop) return true;
            var elapsed = Entity.Game is { } game ? game.Clock.UnscaledTime - _startedAt : 0;
            return elapsed < Clip.Length / MathF.Max(Pitch, 0.01f);
        }
    }

    /// <summary>Starts the clip from the beginning, restarting it if it already plays; does nothing without a clip.</summary>
    public void Play()
    {
        if (Clip is null) return;
        _startedAt = Game.Clock.UnscaledTime;
        _playing = true;
        PlayCount++;
    }

    /// <summary>Plays another clip once from this source.</summary>
    public void PlayClip(AudioClip clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Stops the clip at once.</summary>
    public void Stop() => _playing = false;

    /// <summary>World position the sound comes from.</summary>
    public Vector3 Position => Transform.Position;

    /// <inheritdoc/>
    protected internal override void OnCreate()
    {
        if (PlayOnCreate) Play();
    }

    /// <inheritdoc/>
    protected internal override void OnDisabled() => _playing = false;
}
