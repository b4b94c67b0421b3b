using System.Collections.Concurrent;
using Homestead.Platform.Audio;

namespace Homestead.Content.Audio;

/// <summary>
/// The game's sounds, synthesised from code the first time each is asked for and kept from then on.
/// Every clip is the same on every run: its random source is seeded from its name. Clips are levelled below
/// full scale by category (the player's gun just under -1 dBFS, zombies, cues, interface and music lower) and carry
/// their mixer bus, so the mix is set here and the master limiter only has to catch crowds.
/// Safe to use from several threads.
/// </summary>
public sealed class SoundLibrary
{
    // How long one-shots take to fall to silence at their very end, so a cut-off tail never clicks.
    private const float EndFade = 0.005f;

    private readonly Dictionary<string, Lazy<AudioClip>> _clips;

    /// <summary>An empty library; clips are made on first use or by <see cref="LoadAll"/>.</summary>
    public SoundLibrary()
    {
        _clips = new Dictionary<string, Lazy<AudioClip>>(SoundCatalogue.Recipes.Count, StringComparer.Ordinal);
        foreach (var (name, recipe) in SoundCatalogue.Recipes) _clips.Add(name, new Lazy<AudioClip>(() => Make(name, recipe)));
    }

    /// <summary>The library the whole game draws its clips from, so each clip is made once per run.</summary>
    public static SoundLibrary Shared { get; } = new();

    /// <summary>Every clip name, <see cref="SoundNames"/>' constants and the weapon clips alike.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. SoundCatalogue.Recipes.Keys.Order(StringComparer.Ordinal)];

    /// <summary>Number of weapons with sounds; weapon ids run from 0 to one less.</summary>
    public static int WeaponCount => WeaponSoundSets.ById.Count;

    /// <summary>Number of reload steps of a weapon; its reload animation has one sound event per step.</summary>
    public static int ReloadStepCount(int weaponId) => SoundNames.ReloadSteps[CheckWeapon(weaponId)].Count;

    /// <summary>The clip called <paramref name="name"/>, made now if it has not been made yet.</summary>
    /// <exception cref="KeyNotFoundException">No clip has that name.</exception>
    public AudioClip Get(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!_clips.TryGetValue(name, out var clip))
            throw new KeyNotFoundException($"There is no sound named '{name}'; the names are listed in {nameof(SoundNames)}.");
        return clip.Value;
    }

    /// <summary>The file a clip is exported as: its name with dots and underscores as hyphens ("shot.m9" is "shot-m9.wav").</summary>
    public static string FileNameOf(string name) => name.Replace('.', '-').Replace('_', '-') + ".wav";

    /// <summary>
    /// Writes every clip into <paramref name="directory"/> (made if missing) as a 16-bit WAV named by <see cref="FileNameOf"/>,
    /// so the sounds can be listened to and measured; returns how many were written.
    /// </summary>
    public int Export(string directory)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(directory);
        Directory.CreateDirectory(directory);
        LoadAll();
        foreach (string name in Names) WavFile.Write(Get(name), Path.Combine(directory, FileNameOf(name)));
        return Names.Count;
    }

    /// <summary>The report of weapon <paramref name="weaponId"/>.</summary>
    public AudioClip Shot(int weaponId) => Get(SoundNames.Shots[CheckWeapon(weaponId)]);

    /// <summary>Reload step <paramref name="step"/> (from 1, as the animation events count) of weapon <paramref name="weaponId"/>.</summary>
    public AudioClip ReloadStep(int weaponId, int step)
    {
        var steps = SoundNames.ReloadSteps[CheckWeapon(weaponId)];
        if (step < 1 || step > steps.Count)
            throw new ArgumentOutOfRangeException(nameof(step), step, $"Weapon {weaponId} has reload steps 1 to {steps.Count}.");
        return Get(steps[step - 1]);
    }

    /// <summary>
    /// Makes every clip now, so that none is synthesised in the middle of play. Clips are made in parallel;
    /// each has its own seeded random source, so the result does not depend on the order.
    /// </summary>
    /// <remarks>
    /// Measured on the shared development machine under heavy load (median of eleven): the night music, which the main
    /// menu needs first, takes about 80 ms (its parts and phrases made on several cores); all 73 clips (about 178 s of
    /// audio) take about 0.2 s in parallel and 0.3 s one by one.
    /// </remarks>
    public void LoadAll() => Parallel.ForEach(Partitioner.Create(LongestFirst, EnumerablePartitionerOptions.NoBuffering), name => Get(name));

    // The music takes longest to make, so it starts first and the short clips fill the other cores round it.
    private static IReadOnlyList<string> LongestFirst { get; } =
        [.. SoundCatalogue.Recipes.OrderByDescending(r => r.Value.Bus == AudioBus.Music).ThenBy(r => r.Key, StringComparer.Ordinal).Select(r => r.Key)];

    private static AudioClip Make(string name, SoundRecipe recipe)
    {
        var buffer = recipe.Build(new Random(StableSeed(name))).Normalise(recipe.Peak);
        if (!recipe.Loops) buffer.FadeOut(EndFade);
        return new AudioClip(name, SampleBuffer.Rate, buffer.Samples, recipe.Bus);
    }

    // FNV-1a: unlike string.GetHashCode, the same in every process.
    private static int StableSeed(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name) hash = (hash ^ c) * 16777619;
        return (int)hash;
    }

    private static int CheckWeapon(int weaponId)
    {
        if ((uint)weaponId >= (uint)WeaponCount)
            throw new ArgumentOutOfRangeException(nameof(weaponId), weaponId, $"Weapon ids run from 0 to {WeaponCount - 1}.");
        return weaponId;
    }
}
