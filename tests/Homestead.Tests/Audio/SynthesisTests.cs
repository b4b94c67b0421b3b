/*
 * Checks the synthesis code from the whole library down to its building blocks: clips, names,
 * filters, envelopes, oscillators, noise and the WAV writer. Expected values follow from simple
 * signals such as a steady sine or a buffer of ones, where the right answer can be worked out by
 * hand. The helpers at the end measure energy, gain and zero crossings, with ranges where a
 * digital signal cannot match the ideal exactly.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Reflection;
using Homestead.Content.Audio;
using Homestead.Platform.Audio;
using Xunit.Abstractions;

namespace Homestead.Tests.Audio;

public sealed class SynthesisTests(ITestOutputHelper output)
{
    [Fact]
    public void EveryClipIsAudibleFiniteAndLeavesHeadroom()
    {
        var library = new SoundLibrary();
        // Faults are collected rather than asserted one at a time, so a single run names each bad
        // clip.
        var problems = new List<string>();
        double audioSeconds = 0;
        var clock = Stopwatch.StartNew();
        foreach (string name in SoundLibrary.Names)
        {
            var clip = library.Get(name);
            audioSeconds += clip.Length;
            float peak = 0f;
            double energy = 0;
            foreach (float s in clip.Samples)
            {
                // Needed as a check of its own: a NaN would also make the peak NaN, and NaN > 0.9
                // is false.
                if (!float.IsFinite(s)) problems.Add($"{name}: non-finite sample");
                peak = MathF.Max(peak, MathF.Abs(s));
                energy += s * s;
            }

            double rms = Math.Sqrt(energy / clip.Samples.Length);
            if (clip.SampleRate != AudioClip.StandardSampleRate) problems.Add($"{name}: {clip.SampleRate} Hz");
            // An empty clip would have an rms of 0 / 0 = NaN, which slips through the silence
            // check below.
            if (clip.Samples.Length == 0) problems.Add($"{name}: empty");
            if (peak > 0.9f) problems.Add($"{name}: peak {peak:F3}");
            if (rms < 0.005) problems.Add($"{name}: nearly silent (rms {rms:F4})");
        }

        output.WriteLine($"{SoundLibrary.Names.Count} clips, {audioSeconds:F1} s of audio, synthesised in {clock.ElapsedMilliseconds} ms on one thread.");
        Assert.Empty(problems);
    }

    [Fact]
    public void EveryNamedConstantHasAClip()
    {
        // Picks out the constants by reflection, so a newly added name is covered without touching
        // this test. The cast expects each public constant to be a string.
        var constants = typeof(SoundNames).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral)
            .Select(f => (string)f.GetRawConstantValue()!);
        // Arrays cannot be constants, so the filter above does not find these names and they are
        // added here.
        var weaponClips = SoundNames.Shots.Concat(SoundNames.ReloadSteps.SelectMany(steps => steps));

        // Works in one direction: names missing from the library fail, while library names without
        // a constant do not.
        Assert.Empty(constants.Concat(weaponClips).Except(SoundLibrary.Names));
        Assert.Throws<KeyNotFoundException>(() => new SoundLibrary().Get("shot.bazooka"));
    }

    // The reload animations fire one sound event per step; these counts must match them.
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(3, 3)]
    [InlineData(4, 3)]
    [InlineData(5, 3)]
    [InlineData(6, 8)]
    [InlineData(7, 3)]
    public void ReloadStepsMatchTheAnimationEvents(int weaponId, int steps)
    {
        var library = new SoundLibrary();

        Assert.Equal(steps, SoundLibrary.ReloadStepCount(weaponId));
        // Steps count from 1, so this compares the first with the last; it needs a weapon with at
        // least two steps.
        Assert.NotSame(library.ReloadStep(weaponId, 1), library.ReloadStep(weaponId, steps));
        Assert.Throws<ArgumentOutOfRangeException>(() => library.ReloadStep(weaponId, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => library.ReloadStep(weaponId, steps + 1));
    }

    [Fact]
    public void WeaponIdsOutsideTheEightAreRejected()
    {
        var library = new SoundLibrary();

        Assert.Equal(8, SoundLibrary.WeaponCount);
        Assert.Throws<ArgumentOutOfRangeException>(() => library.Shot(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => library.Shot(8));
    }

    /// <summary>
    /// Two separate libraries must agree sample for sample. A clip that drew on the time, or on
    /// random state shared with other clips, could change with the order in which the parallel load
    /// builds them.
    /// </summary>
    [Fact]
    public void SynthesisIsTheSameOnEveryRun()
    {
        var first = new SoundLibrary();
        var second = new SoundLibrary();
        var clock = Stopwatch.StartNew();
        first.LoadAll();
        output.WriteLine($"Parallel load of every clip: {clock.ElapsedMilliseconds} ms.");
        second.LoadAll();

        Assert.All(SoundLibrary.Names, name => Assert.Equal(first.Get(name).Samples, second.Get(name).Samples));
    }

    /// <summary>
    /// When the music loops, the last sample is followed by the first. That jump is measured
    /// against the RMS step between neighbouring samples, because a fixed limit would not suit both
    /// loud and soft pieces; four times the usual step is allowed.
    /// </summary>
    [Theory]
    [InlineData(SoundNames.DayMusic)]
    [InlineData(SoundNames.NightMusic)]
    public void MusicLoopsJoinWithoutAJump(string name)
    {
        float[] s = new SoundLibrary().Get(name).Samples;
        double steps = 0;
        for (int i = 1; i < s.Length; i++) steps += (s[i] - s[i - 1]) * (s[i] - s[i - 1]);
        double typicalStep = Math.Sqrt(steps / (s.Length - 1));

        float seam = MathF.Abs(s[0] - s[^1]);

        Assert.True(seam <= 4 * typicalStep, $"the seam jumps by {seam:F4}; a typical step is {typicalStep:F4}");
    }

    /// <summary>
    /// Each row gives one tone the filter must keep and one it must cut. The band-pass appears
    /// twice because it has to cut both above and below its centre of 1000 Hz.
    /// </summary>
    [Theory]
    [InlineData("low-pass", 100f, 8000f)]
    [InlineData("high-pass", 8000f, 100f)]
    [InlineData("resonant low-pass", 100f, 8000f)]
    [InlineData("band-pass", 1000f, 6000f)]
    [InlineData("band-pass", 1000f, 150f)]
    public void FiltersPassTheirBandAndCutTheRest(string filter, float passedHz, float cutHz)
    {
        SampleBuffer Apply(SampleBuffer b) => filter switch
        {
            "low-pass" => b.LowPass(500f),
            "high-pass" => b.HighPass(2000f),
            "resonant low-pass" => b.ResonantLowPass(500f, 0.7f),
            _ => b.BandPass(1000f, 4f),
        };

        // Kept tones may change by about 2 dB either way; cut tones must fall to 0.15 or less,
        // about 16 dB down.
        Assert.InRange(Gain(passedHz, Apply), 0.8, 1.25);
        Assert.InRange(Gain(cutHz, Apply), 0, 0.15);
    }

    [Fact]
    public void EnvelopesStartAndEndSilent()
    {
        // On a buffer of ones the output samples are the envelope itself, so they can be compared
        // directly.
        var adsr = Ones(1f).Adsr(0.1f, 0.1f, 0.5f, 0.3f).Samples;
        var fade = Ones(1f).FadeOut(0.2f).Samples;
        var decay = Ones(1f).Decay(0.5f, attack: 0f).Samples;

        Assert.Equal(0f, adsr[0]);
        Assert.Equal(1f, adsr[SampleBuffer.IndexAt(0.1f)], 0.001f);
        // Half a second in, the 0.2 s of attack and decay are over and the sustain level shows.
        Assert.Equal(0.5f, adsr[SampleBuffer.IndexAt(0.5f)], 0.001f);
        Assert.Equal(0f, adsr[^1]);
        Assert.Equal(0f, fade[^1]);
        // The decay time is the time to fall to a thousandth, or 60 dB, not to zero.
        Assert.Equal(0.001f, decay[SampleBuffer.IndexAt(0.5f)], 0.0002f);
    }

    [Fact]
    public void OscillatorsHoldAndGlideTheirPitch()
    {
        var steady = Oscillator.Render(Waveform.Sine, Pitch.Steady(440f), 1f);
        var glide = Oscillator.Render(Waveform.Saw, Pitch.Glide(200f, 800f), 1f);

        // A sine crosses zero twice per cycle, so 440 Hz for 1 s gives 880; the margin of 2 covers
        // the edges of the buffer.
        Assert.InRange(Crossings(steady.Samples, 0f, 1f), 878, 882);
        // Dividing by the 0.1 s window and by 2 gives Hz, so one crossing more or less shifts the
        // result by 5 Hz.
        Assert.InRange(Crossings(glide.Samples, 0f, 0.1f) / 0.1f / 2f, 200f, 230f);
        Assert.InRange(Crossings(glide.Samples, 0.9f, 1f) / 0.1f / 2f, 700f, 800f);
    }

    [Fact]
    public void RedderNoiseHasLessTreble()
    {
        double Treble(NoiseColour colour)
        {
            // The same seed for each colour keeps chance differences out of the comparison.
            var noise = Noise.Render(colour, 1f, new Random(3)).Normalise(1f);
            // The total is taken before filtering, so the share stays right whether or not the
            // filter reuses the buffer.
            double all = Energy(noise.Samples);
            return Energy(noise.HighPass(4000f).Samples) / all;
        }

        double white = Treble(NoiseColour.White), pink = Treble(NoiseColour.Pink), brown = Treble(NoiseColour.Brown);

        Assert.True(white > 2 * pink && pink > 2 * brown, $"treble share: white {white:F3}, pink {pink:F3}, brown {brown:F4}");
    }

    [Fact]
    public void NormaliseSetsThePeakAndLeavesSilenceAlone()
    {
        // The gain of 3 lifts the tone above full scale first, so Normalise has to turn it down to
        // its default peak of 0.7.
        var tone = Oscillator.Render(Waveform.Triangle, Pitch.Steady(300f), 0.2f).Gain(3f).Normalise();

        Assert.Equal(0.7f, tone.Peak(), 0.0001f);
        // Silence has no peak to scale by, and must stay at 0 rather than turn into NaN.
        Assert.Equal(0f, SampleBuffer.Silence(0.1f).Normalise().Peak());
    }

    [Theory]
    [InlineData("", 44100, new[] { 0f })]
    [InlineData("click", 0, new[] { 0f })]
    [InlineData("click", 44100, new float[0])]
    [InlineData("click", 44100, new[] { 0f, float.NaN })]
    [InlineData("click", 44100, new[] { 1.5f })]
    public void ClipsRejectBadArguments(string name, int rate, float[] samples)
    {
        // Each row spoils one argument and leaves the others valid. ThrowsAny also accepts the
        // subclasses of ArgumentException.
        Assert.ThrowsAny<ArgumentException>(() => new AudioClip(name, rate, samples));
    }

    [Fact]
    public void WavFilesHoldSixteenBitMonoPcm()
    {
        var clip = new AudioClip("test", 44100, [0f, 0.5f, -1f]);
        string path = Path.Combine(Path.GetTempPath(), $"homestead-{Guid.NewGuid():N}.wav");
        try
        {
            WavFile.Write(clip, path);
            byte[] b = File.ReadAllBytes(path);

            Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(b, 0, 4));
            // The RIFF size leaves out its own 8-byte prefix: a 44-byte header and 6 bytes of data
            // give 42.
            Assert.Equal(b.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(4)));
            Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(b, 8, 8));
            Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(22)));
            Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(24)));
            Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(34)));
            Assert.Equal(6, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(40)));
            short[] samples = [.. Enumerable.Range(0, 3).Select(i => BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(44 + 2 * i)))];
            // The scale is 32767 both ways: 0.5 gives 16383.5, rounded to 16384, and -1 gives
            // -32767, so -32768 is not reached.
            Assert.Equal([0, 16384, -32767], samples);
        }
        finally
        {
            // File.Delete does not throw when the file is missing, so a failed write still shows
            // its own error.
            File.Delete(path);
        }
    }

    private static SampleBuffer Ones(float seconds)
    {
        var buffer = SampleBuffer.Silence(seconds);
        Array.Fill(buffer.Samples, 1f);
        return buffer;
    }

    // Ratio of output to input level for a sine at hz, measured after the filter has settled.
    private static double Gain(float hz, Func<SampleBuffer, SampleBuffer> filter)
    {
        var tone = Oscillator.Render(Waveform.Sine, Pitch.Steady(hz), 0.5f);
        double before = Energy(tone.Samples.AsSpan(SampleBuffer.IndexAt(0.1f)));
        double after = Energy(filter(tone).Samples.AsSpan(SampleBuffer.IndexAt(0.1f)));
        // Energy grows with the square of the amplitude, hence the root: a quarter of the energy
        // is a gain of 0.5.
        return Math.Sqrt(after / before);
    }

    private static double Energy(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float s in samples) sum += s * s;
        return sum;
    }

    /// <summary>
    /// Zero counts as positive, so a sample of exactly 0 on the way through is one crossing, not
    /// two. The loop starts at 1 at the earliest because it looks back one sample, and the end
    /// index is left out.
    /// </summary>
    private static int Crossings(float[] samples, float fromSeconds, float toSeconds)
    {
        int count = 0;
        for (int i = Math.Max(1, SampleBuffer.IndexAt(fromSeconds)); i < SampleBuffer.IndexAt(toSeconds); i++)
            if ((samples[i] >= 0f) != (samples[i - 1] >= 0f)) count++;
        return count;
    }
}
