using Homestead.Platform.Audio;
using Homestead.Platform.Core;

namespace Homestead.Player;

/// <summary>Gives a one-shot sound a random pitch when it appears, so repeats do not sound identical.</summary>
public sealed class RandomPitch : Component
{
    /// <summary>The source to vary; the one on this object when not set.</summary>
    public AudioSource? _AudioSource;

    public float _PitchMin = 0.9f;
    public float _PitchMax = 1.0f;

    protected override void OnCreate() => Begin();

    /// <summary>Draws the pitch for this appearance.</summary>
    internal void Begin()
    {
        _AudioSource ??= Entity.Get<AudioSource>();
        _AudioSource?.Pitch = Game.Random.Range(_PitchMin, _PitchMax);
    }
}
