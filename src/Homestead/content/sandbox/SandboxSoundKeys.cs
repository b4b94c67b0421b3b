/*
 * Creates one audio source on its own entity, then polls the digit keys each frame and plays the
 * clip whose index matches the digit pressed.
 */
using Homestead.Content.Audio;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Input;

namespace Homestead.Content.Sandbox;

/// <summary>Plays a different game sound on each number key.</summary>
internal sealed class SandboxSoundKeys : Component
{
    /// <summary>
    /// Position is the key: entry 0 plays on 0 and entry 9 on 9. The lookup adds the index to
    /// Key.Digit0, so ten entries use up the digits.
    /// </summary>
    private static readonly string[] Clips =
    [
        SoundNames.DogBark, SoundNames.Shots[0], SoundNames.Shots[2], SoundNames.Shots[7], SoundNames.Groan1,
        SoundNames.Scream1, SoundNames.SpikeTrapHit, SoundNames.Victory, SoundNames.Lost, SoundNames.ButtonClick,
    ];

    private AudioSource _source = null!;

    protected override void OnCreate() => _source = Entity.Add(new AudioSource());

    protected override void OnFrame()
    {
        for (var i = 0; i < Clips.Length; i++)
        {
            if (Game.Input.WasPressed(Key.Digit0 + i)) _source.PlayClip(SoundLibrary.Shared.Get(Clips[i]));
        }
    }
}
