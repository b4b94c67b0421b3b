using Homestead.Platform.Audio;
using Homestead.Platform.Core;

namespace Homestead.Player;

/// <summary>One shot's sound: the weapon in hand's shot at a random pitch; the object removes itself after 2 s.</summary>
public sealed class VystrelZvuk : Component
{
    /// <summary>The source that plays the shot (scene).</summary>
    public AudioSource? myAudio;

    private const float Lifetime = 2f;

    protected override void OnCreate() => Begin();

    /// <summary>Picks the weapon's sound and pitch, plays it and sets the object's end (a pooled one is kept).</summary>
    internal void Begin()
    {
        var record = WeaponInHand.Record;
        if (myAudio is not null)
        {
            myAudio.Clip = record._ShotSound;
            myAudio.Pitch = Game.Random.Range(record._ShotPitchMin, record._ShotPitchMax);
            myAudio.Play();
        }

        if (Entity.Get<PooledEffect>() is { } pooled) pooled.EndAfter(Lifetime);
        else Game.Destroy(Entity, Lifetime);
    }
}
