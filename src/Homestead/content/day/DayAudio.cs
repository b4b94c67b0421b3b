using Homestead.Content.Audio;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.State;

namespace Homestead.Content.Day;

/// <summary>The day's music (the afternoon loop on odd days, the night loop on even days) and the end-of-day stings.</summary>
internal static class DayAudio
{
    // Quiet under the shots and groans; the mixer's "volume" sets the overall level.
    private const float MusicVolume = 0.55f;

    /// <summary>A looping music source under <paramref name="parent"/>, silent when there is no sound library.</summary>
    public static AudioSource Music(Transform parent, SoundLibrary? sounds)
    {
        var name = (initscript.ActualDay & 1) == 1 ? SoundNames.DayMusic : SoundNames.NightMusic;
        var host = new Entity("DayMusic", parent: parent);
        return host.Add(new AudioSource { Clip = sounds?.Get(name), Loop = true, PlayOnCreate = true, Volume = MusicVolume });
    }
}
