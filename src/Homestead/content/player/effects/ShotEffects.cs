using System.Numerics;
using Homestead.Content.Audio;
using Homestead.Enemies;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Particles;
using Homestead.Platform.Rendering;
using Homestead.Player;

namespace Homestead.Content.Player;

/// <summary>
/// What a shot leaves in the world: its sound, muzzle smoke, the puff and smoke where it strikes, blood, and the head
/// shot's burst and sound. Effects are spawned facing out of the surface they hit (their forward along its normal);
/// each is saturated, short and removes itself.
/// </summary>
public static class ShotEffects
{
    /// <summary>The shot's sound: the weapon in hand's report at a random pitch; it removes itself after 2 s.</summary>
    public static Template ShotSound { get; } = new("ZvukVystrelu", _ =>
    {
        var sound = new Entity("ZvukVystrelu");
        sound.Add(new VystrelZvuk { myAudio = sound.Add(new AudioSource { Volume = 0.9f }) });
        return sound;
    });

    /// <summary>
    /// Grey smoke curling up from the muzzle; the controller scales it by the weapon's smoke size. It starts small:
    /// the muzzle is an arm's length from the eye.
    /// </summary>
    public static Template MuzzleSmoke { get; } = Effect("_GunSmokeEffect", 1.6f, static () =>
    [
        OneShot(6, new ParticleEmitter
        {
            Lifetime = new(0.6f, 1.1f),
            StartSpeed = new(0.15f, 0.45f),
            StartSize = new(0.03f, 0.06f),
            EndSizeScale = 4.5f,
            StartColor = new Color(0.78f, 0.77f, 0.74f, 0.38f),
            EndColor = new Color(0.66f, 0.66f, 0.66f, 0f),
            ConeAngle = 25f,
            EmitRadius = 0.02f,
            Gravity = new Vector3(0f, 0.35f, 0f),
            Drag = 1.6f,
        }),
    ]);

    /// <summary>Where a shot strikes the world: a spray of dust and a few hot sparks.</summary>
    public static Template ImpactPuff { get; } = Effect("impactEffect", 0.8f, static () =>
    [
        OneShot(12, new ParticleEmitter
        {
            Lifetime = new(0.25f, 0.55f),
            StartSpeed = new(1.5f, 3.8f),
            StartSize = new(0.05f, 0.11f),
            EndSizeScale = 2.6f,
            StartColor = new Color(0.58f, 0.49f, 0.37f, 0.95f),
            EndColor = new Color(0.52f, 0.47f, 0.41f, 0f),
            ConeAngle = 35f,
            Gravity = new Vector3(0f, -4f, 0f),
            Drag = 3f,
        }),
        OneShot(7, new ParticleEmitter
        {
            Lifetime = new(0.08f, 0.2f),
            StartSpeed = new(4f, 8f),
            StartSize = new(0.02f, 0.04f),
            EndSizeScale = 0.5f,
            StartColor = new Color(1f, 0.85f, 0.4f),
            EndColor = new Color(1f, 0.35f, 0.05f, 0f),
            ConeAngle = 50f,
            Gravity = new Vector3(0f, -9.8f, 0f),
            Blend = ParticleBlend.Additive,
        }),
    ]);

    /// <summary>Smoke lingering where a shot struck the world (from quality tier 2).</summary>
    public static Template ImpactSmoke { get; } = Effect("_GunHitSmokeEffect", 1.8f, static () =>
    [
        OneShot(4, new ParticleEmitter
        {
            Lifetime = new(0.8f, 1.5f),
            StartSpeed = new(0.3f, 0.7f),
            StartSize = new(0.14f, 0.24f),
            EndSizeScale = 3f,
            StartColor = new Color(0.72f, 0.7f, 0.66f, 0.4f),
            EndColor = new Color(0.7f, 0.7f, 0.7f, 0f),
            ConeAngle = 30f,
            Gravity = new Vector3(0f, 0.4f, 0f),
            Drag = 1.2f,
        }),
    ]);

    /// <summary>Blood on a body hit: bright droplets that fall and a short red mist.</summary>
    public static Template Blood { get; } = Effect("enemybloodhit", 0.9f, static () => BloodBurst(droplets: 14, speed: new(2f, 4.5f), mist: 3, mistSize: new(0.14f, 0.24f)));

    /// <summary>A head shot: a wider, heavier burst of blood.</summary>
    public static Template HeadShotEffect { get; } = Effect("HeadShotEffect", 1.2f, static () => BloodBurst(droplets: 30, speed: new(3f, 6.5f), mist: 6, mistSize: new(0.25f, 0.42f)));

    /// <summary>The head shot's crack, heard by the player whatever the distance.</summary>
    public static Template HeadShotSound { get; } = new("HeadShotZvuk", _ =>
    {
        var sound = new Entity("HeadShotZvuk");
        var source = sound.Add(new AudioSource { Clip = SoundLibrary.Shared.Get(SoundNames.HeadShot), PlayOnCreate = true });
        sound.Add(new RandomPitch { _AudioSource = source, _PitchMin = 0.93f, _PitchMax = 1.06f });
        sound.Add(new Destroyscript { destroytime = 1.5f });
        return sound;
    });

    private static ParticleEmitter[] BloodBurst(int droplets, FloatRange speed, int mist, FloatRange mistSize) =>
    [
        OneShot(droplets, new ParticleEmitter
        {
            Lifetime = new(0.3f, 0.6f),
            StartSpeed = speed,
            StartSize = new(0.04f, 0.09f),
            EndSizeScale = 0.7f,
            StartColor = new Color(0.78f, 0.02f, 0.02f),
            EndColor = new Color(0.38f, 0f, 0f, 0f),
            ConeAngle = 45f,
            Gravity = new Vector3(0f, -9.8f, 0f),
            Drag = 1f,
        }),
        OneShot(mist, new ParticleEmitter
        {
            Lifetime = new(0.3f, 0.55f),
            StartSpeed = new(0.4f, 0.9f),
            StartSize = mistSize,
            EndSizeScale = 2.2f,
            StartColor = new Color(0.62f, 0.03f, 0.03f, 0.6f),
            EndColor = new Color(0.4f, 0f, 0f, 0f),
            ConeAngle = 60f,
            Drag = 2f,
        }),
    ];

    // The emitters are made per copy: particle pools are not shared between effects.
    private static Template Effect(string name, float lifetime, Func<ParticleEmitter[]> emitters) => new(name, _ =>
    {
        var effect = new Entity(name);
        foreach (var emitter in emitters()) new Entity(name + " particles", parent: effect.Transform).Add(emitter);
        effect.Add(new Destroyscript { destroytime = lifetime });
        return effect;
    });

    private static ParticleEmitter OneShot(int count, ParticleEmitter emitter)
    {
        emitter.Looping = false;
        emitter.Duration = 0.05f;
        emitter.RatePerSecond = 0f;
        emitter.MaxParticles = count;
        emitter.Direction = -Vector3.UnitZ;
        emitter.Bursts.Add(new ParticleBurst(0f, count));
        return emitter;
    }
}
