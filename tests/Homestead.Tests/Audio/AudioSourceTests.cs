/*
 * Checks how long a source counts as playing and what the audio system sends to its output device.
 * A recording output stands in for the device, so voices and volumes can be read back without
 * sound. The source is driven by game steps, and the mixer's levels are multiplied into the volume
 * that reaches the output.
 */
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Tests.Core;

namespace Homestead.Tests.Audio;

public sealed class AudioSourceTests
{
    /// <summary>
    /// Keeps starts and stops as an ordered log but only the latest volume, whichever voice it
    /// belonged to. Updates stay out of the log so that it can be compared exactly.
    /// </summary>
    private sealed class RecordingOutput : IAudioOutput
    {
        public List<string> Log { get; } = new();
        public float LastVolume { get; private set; }

        public void Start(int voice, AudioClip clip, float volume, float pitch, float pan, bool loop)
        {
            Log.Add($"start {voice}");
            LastVolume = volume;
        }

        public void Update(int voice, float volume, float pitch, float pan) => LastVolume = volume;

        public void Stop(int voice) => Log.Add($"stop {voice}");
    }

    /// <summary>
    /// 1000 samples at 1000 Hz last one second; silence will do, as only timing and volume are
    /// measured.
    /// </summary>
    private static readonly AudioClip OneSecond = new("tone", 1000, new float[1000]);

    /// <summary>
    /// The length is 1 s / pitch, so pitch 2 ends at 0.5 s and pitch 0.5 at 2 s. The bounds lie
    /// 0.05 s to either side to leave room for whole frames.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.95f, 1.05f)]
    [InlineData(2f, 0.45f, 0.55f)]
    [InlineData(0.5f, 1.95f, 2.05f)]
    public void Is_playing_lasts_the_clip_length_divided_by_the_pitch(float pitch, float stillPlaying, float stopped)
    {
        AudioSource? source = null;
        var game = CoreFixture.Create(g => source = g.Add(new Entity("s")).Add(new AudioSource { Clip = OneSecond, Pitch = pitch }));

        source!.Play();
        game.StepSeconds(stillPlaying);
        Assert.True(source.IsPlaying);
        game.StepSeconds(stopped - stillPlaying);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Voices_start_and_stop_with_the_source_and_follow_the_mixer_level()
    {
        var output = new RecordingOutput();
        AudioSource? source = null;
        var audio = new AudioSystem(output);
        var game = CoreFixture.Create(
            g => source = g.Add(new Entity("s")).Add(new AudioSource { Clip = OneSecond, PlayOnCreate = true }),
            systems: g => g.AddSystem(audio));
        // The level is in decibels: -20 dB is a factor of 10^(-20/20) = 0.1.
        audio.Mixer.SetFloat("volume", -20f);

        game.Step(CoreFixture.Frame);
        Assert.Equal(["start 1"], output.Log);
        // The bus gain is read from the mixer, so retuning the default levels does not break this
        // test.
        Assert.Equal(0.1f * audio.Mixer.BusGain(OneSecond.Bus), output.LastVolume, 3);

        game.StepSeconds(1.1f);
        Assert.Equal(["start 1", "stop 1"], output.Log);
        Assert.Equal(0, audio.ActiveVoices);
        Assert.False(audio.Mixer.SetFloat("unknown", 1f));
    }

    [Fact]
    public void Each_clip_is_heard_through_its_bus_under_the_master()
    {
        var output = new RecordingOutput();
        var audio = new AudioSystem(output);
        var shot = new AudioClip("shot", 1000, new float[1000], AudioBus.Weapons);
        var groan = new AudioClip("groan", 1000, new float[1000], AudioBus.Zombies);
        AudioSource? source = null;
        var game = CoreFixture.Create(
            g => source = g.Add(new Entity("s")).Add(new AudioSource { Volume = 0.5f }),
            systems: g => g.AddSystem(audio));
        audio.Mixer.SetFloat("volume", -20f);

        source!.PlayClip(shot);
        game.Step(CoreFixture.Frame);
        Assert.Equal(0.5f * audio.Mixer.BusGain(AudioBus.Weapons) * 0.1f, output.LastVolume, 4);

        audio.Mixer.SetBusGain(AudioBus.Zombies, 0.25f);
        source.PlayClip(groan);
        game.Step(CoreFixture.Frame);
        // Source volume, bus gain and master multiply: 0.5 * 0.25 * 0.1 = 0.0125.
        Assert.Equal(0.5f * 0.25f * 0.1f, output.LastVolume, 4);
        Assert.True(audio.Mixer.BusGain(AudioBus.Weapons) > audio.Mixer.BusGain(AudioBus.Zombies));

        // Bus gains are capped at 1, so a bus can only lower a clip.
        audio.Mixer.SetBusGain(AudioBus.Music, 7f);
        Assert.Equal(1f, audio.Mixer.BusGain(AudioBus.Music));
    }
}
