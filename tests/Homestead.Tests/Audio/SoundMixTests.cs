/*
 * Checks the finished sounds as a listener would meet them: loudness against each other, variety,
 * tails and limiting. The clips come from a SoundLibrary, either straight from memory or exported
 * to WAV files and read back. Small helpers at the end reduce sample arrays to peak, RMS,
 * brightness and ring time, and the tests compare those figures with tolerances rather than exact
 * waveforms.
 */
using System.Buffers.Binary;
using Homestead.Content.Audio;
using Homestead.Platform.Audio;
using Xunit.Abstractions;

namespace Homestead.Tests.Audio;

public sealed class SoundMixTests(ITestOutputHelper output)
{
    /// <summary>
    /// 10^(-1/20) is about 0.891 of full scale.
    /// </summary>
    private const double MinusOneDbfs = 0.891;

    [Fact]
    public void ExportedClipsLeaveHeadroomAndPutThePlayersGunOverTheZombies()
    {
        // A fresh name for each run keeps leftovers and parallel runs out of the file count below.
        string directory = Path.Combine(Path.GetTempPath(), $"homestead-sounds-{Guid.NewGuid():N}");
        try
        {
            Assert.Equal(SoundLibrary.Names.Count, new SoundLibrary().Export(directory));
            var files = Directory.GetFiles(directory, "*.wav").ToDictionary(path => Path.GetFileName(path), ReadWav);

            Assert.Equal(SoundLibrary.Names.Count, files.Count);
            Assert.Contains("shot-m9.wav", files.Keys);
            Assert.Contains("zombie-scream-2.wav", files.Keys);
            Assert.Contains("reload-ak47-1.wav", files.Keys);
            Assert.Contains("music-day.wav", files.Keys);
            Assert.All(files, f => Assert.True(Peak(f.Value) <= MinusOneDbfs, $"{f.Key} peaks at {Decibels(Peak(f.Value)):F1} dBFS"));

            var shots = files.Where(f => f.Key.StartsWith("shot-", StringComparison.Ordinal)).ToDictionary(f => f.Key, f => Rms(f.Value));
            var screams = files.Where(f => f.Key.StartsWith("zombie-scream-", StringComparison.Ordinal)).ToDictionary(f => f.Key, f => Rms(f.Value));
            foreach (var (name, rms) in shots.Concat(screams)) output.WriteLine($"{name}: RMS {Decibels(rms):F1} dBFS");
            Assert.Equal(8, shots.Count);
            // Compares the quietest shot with the loudest scream, which covers every pairing at
            // once.
            Assert.True(shots.Values.Min() > screams.Values.Max(), "every gunshot must be louder in RMS than every zombie scream");
        }
        finally
        {
            if (Directory.Exists(directory)) Directory.Delete(directory, recursive: true);
        }
    }

    /// <summary>
    /// Compares each 16 s phrase with the one after it and skips an incomplete last phrase. An
    /// exact repeat gives a difference of 0, while two unrelated phrases of equal energy give about
    /// twice that energy, so 0.3 lies well towards the repeating side.
    /// </summary>
    [Theory]
    [InlineData(SoundNames.DayMusic)]
    [InlineData(SoundNames.NightMusic)]
    public void MusicRunsAMinuteAndItsPhrasesDiffer(string name)
    {
        const float Phrase = 16f;
        var music = new SoundLibrary().Get(name);
        int phrase = SampleBuffer.SamplesFor(Phrase);

        Assert.True(music.Length >= 60f, $"{name} repeats after {music.Length:F1} s");
        // A piece that only repeated a 16 s loop would match itself one phrase later, sample for sample.
        for (int start = 0; start + 2 * phrase <= music.Samples.Length; start += phrase)
        {
            var here = music.Samples.AsSpan(start, phrase);
            var next = music.Samples.AsSpan(start + phrase, phrase);
            double difference = 0, energy = 0;
            for (int i = 0; i < phrase; i++)
            {
                difference += (here[i] - next[i]) * (here[i] - next[i]);
                energy += here[i] * here[i];
            }

            Assert.True(difference > 0.3 * energy, $"{name}: the phrase at {start / (float)SampleBuffer.Rate:F0} s is repeated by the next");
        }
    }

    [Fact]
    public void TheSniperTailFallsAwayWithoutEchoes()
    {
        // 100 ms steps of the tail's level, until it is 40 dB down; a slap-back echo shows up as the level climbing back.
        var shot = new SoundLibrary().Shot(2).Samples;
        int window = SampleBuffer.SamplesFor(0.1f);
        // The huge start value lets the first window pass whatever its level.
        double previous = double.MaxValue;
        // Starts 0.2 s in to skip the blast itself, and ends once a window has fallen to -40 dBFS,
        // below which small rises do not matter.
        for (int start = SampleBuffer.IndexAt(0.2f); start + window <= shot.Length && previous > -40; start += window)
        {
            double level = Decibels(Rms(shot.AsSpan(start, window).ToArray()));
            // Up to 3 dB of rise is allowed as the flutter of noise: after -20 dBFS, a window at
            // -18 passes and one at -16 fails.
            Assert.True(level < previous + 3, $"the tail climbs from {previous:F1} to {level:F1} dBFS at {start / (float)SampleBuffer.Rate:F1} s");
            previous = level;
        }
    }

    [Fact]
    public void EveryWeaponsShotSoundsUnlikeEveryOthers()
    {
        // Two measures a listener hears first: how bright the blast is (zero crossings in its first 50 ms) and how
        // long it rings (time until its 10 ms level is 20 dB under the loudest). Any two guns must differ clearly in one.
        var library = new SoundLibrary();
        var shots = Enumerable.Range(0, SoundLibrary.WeaponCount).Select(id => (Name: SoundNames.Shots[id], Brightness: Brightness(library.Shot(id).Samples), Ring: Ring(library.Shot(id).Samples))).ToArray();
        foreach (var shot in shots) output.WriteLine($"{shot.Name}: {shot.Brightness:F0} crossings/s, rings {shot.Ring:F2} s");

        foreach (var a in shots)
        {
            // Ordering by name visits each pair once and never sets a gun against itself.
            foreach (var b in shots.Where(b => string.CompareOrdinal(a.Name, b.Name) < 0))
            {
                bool differ = Ratio(a.Brightness, b.Brightness) > 1.25 || Ratio(a.Ring, b.Ring) > 1.25;
                Assert.True(differ, $"{a.Name} and {b.Name} sound alike: {a.Brightness:F0}/{b.Brightness:F0} crossings/s, rings {a.Ring:F2}/{b.Ring:F2} s");
            }
        }

        // Larger over smaller, so the order of the arguments does not matter: 0.4 s and 0.6 s give
        // 1.5. Two zeros give NaN, which counts as alike.
        static double Ratio(double x, double y) => Math.Max(x, y) / Math.Min(x, y);
    }

    [Fact]
    public void TheMasterLimiterHoldsACrowdUnderTheCeilingAndLeavesQuietMixesAlone()
    {
        var library = new SoundLibrary();
        // Stereo samples are interleaved, left at even and right at odd indices, which is why
        // lengths and offsets carry a factor of 2.
        var crowd = new float[2 * SampleBuffer.SamplesFor(2f)];
        // Twenty screams, a burst of shots and the music, all at full level and on top of one another.
        for (int voice = 0; voice < 24; voice++)
        {
            // Voices 20 to 23 take shots 4 to 7.
            var clip = library.Get(voice < 20 ? SoundNames.Scream1 : SoundNames.Shots[voice % 8]);
            // Each voice starts 41 frames after the one before, so equal screams overlap without
            // lining up sample for sample.
            int offset = 2 * voice * 41;
            for (int i = 0; i < clip.Samples.Length && offset + 2 * i + 1 < crowd.Length; i++)
            {
                crowd[offset + 2 * i] += clip.Samples[i];
                crowd[offset + 2 * i + 1] += clip.Samples[i];
            }
        }

        // Guards the test itself: a crowd that stayed under the ceiling would prove nothing about
        // the limiter.
        Assert.True(crowd.Max(MathF.Abs) > 1.5f, "the fixture should clip without the limiter");
        var limiter = new PeakLimiter(2, SampleBuffer.Rate);
        limiter.Process(crowd);
        Assert.True(crowd.Max(MathF.Abs) <= PeakLimiter.Ceiling);

        // Well after the crowd, the gain is back and a quiet signal passes unchanged.
        limiter.Process(new float[2 * SampleBuffer.Rate]);
        float[] quiet = [0.2f, -0.3f, 0.1f, 0.5f];
        // The same limiter is used again on purpose, since its gain carries over between calls and
        // must have recovered during the second of silence. Process works in place, and the values
        // must come back at their own positions, without delay.
        limiter.Process(quiet);
        Assert.Equal(1f, limiter.Gain, 3);
        Assert.Equal([0.2f, -0.3f, 0.1f, 0.5f], quiet.Select(s => MathF.Round(s, 3)));
    }

    /// <summary>
    /// Reads at fixed offsets, so it fits only a plain 44-byte header: channels at 22, bits per
    /// sample at 34, data size in bytes at 40. Dividing by 32767 maps the largest positive sample
    /// to 1.
    /// </summary>
    private static float[] ReadWav(string path)
    {
        var bytes = File.ReadAllBytes(path).AsSpan();
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes[22..]));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes[34..]));
        int count = BinaryPrimitives.ReadInt32LittleEndian(bytes[40..]) / 2;
        var samples = new float[count];
        for (int i = 0; i < count; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes[(44 + 2 * i)..]) / 32767f;
        return samples;
    }

    /// <summary>
    /// Two zero crossings make one cycle, so the result is in cycles per second: 44 crossings in 50
    /// ms give 44 / 2 / 0.05 = 440. The clip must last at least 50 ms.
    /// </summary>
    private static double Brightness(float[] samples)
    {
        int length = SampleBuffer.SamplesFor(0.05f), crossings = 0;
        for (int i = 1; i < length; i++) crossings += samples[i - 1] * samples[i] < 0 ? 1 : 0;
        return crossings / 2.0 / 0.05;
    }

    /// <summary>
    /// Takes the last 10 ms chunk above a tenth of the loudest (20 dB down), so a late swell counts
    /// as ringing. If that is chunk 37, the result is 0.37 s.
    /// </summary>
    private static double Ring(float[] samples)
    {
        int window = SampleBuffer.SamplesFor(0.01f);
        var levels = samples.Chunk(window).Select(Rms).ToArray();
        double loudest = levels.Max();
        return Array.FindLastIndex(levels, level => level > 0.1 * loudest) * 0.01;
    }

    private static double Peak(float[] samples) => samples.Max(MathF.Abs);

    private static double Rms(float[] samples) => Math.Sqrt(samples.Sum(s => (double)s * s) / samples.Length);

    /// <summary>
    /// The floor of 1e-9 turns silence into -180 dB instead of minus infinity, which keeps
    /// comparisons and messages readable.
    /// </summary>
    private static double Decibels(double level) => 20 * Math.Log10(Math.Max(level, 1e-9));
}
