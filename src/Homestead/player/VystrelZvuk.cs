using Homestead.Platform.Audio;
using Homestead.Platform.Core;

namespace Homestead.Player;

/// <summary>One shot's sound: the weapon in hand's shot at a random pitch; the object removes itself after 2 s.</summary>
public sealed class VystrelZvuk : Component
{
    /// <summary>The source that plays the shot (scene).</summary>
    public AudioSource? myAudio;

    private const float Lifetime = 2f;

    protected override void OnCreate()
    {
        var record = WeaponInHand.Record;
        if (myAudio is not null)
        {
            myAudio.Clip = record._ShotSound;
            myAudio.Pitch = Game.Random.Range(record._ShotPitchMin, record._ShotPitchMax);
            myAudio.Play();
        }

        Game.Destroy(Entity, Lifetime);
    }
}
