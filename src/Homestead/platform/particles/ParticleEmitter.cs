using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Platform.Particles;

/// <summary>
/// Emits, moves and ages particles in the library every frame (scaled time); the renderer draws them as
/// camera-facing quads. The pool is sized by <see cref="MaxParticles"/> and never allocates while running.
/// </summary>
public sealed partial class ParticleEmitter : Component
{
    private Particle[] _particles = new Particle[DefaultMaxParticles];
    private int _alive;
    private float _cycleTime;
    private float _rateCarry;

    private const int DefaultMaxParticles = 128;

    /// <summary>Largest number of live particles; more emissions are dropped. Changing it clears the pool.</summary>
    public int MaxParticles
    {
        get => _particles.Length;
        set
        {
            if (value < 1) throw new ArgumentOutOfRangeException(nameof(value), value, "An emitter needs room for at least one particle.");
            if (value == _particles.Length) return;
            _particles = new Particle[value];
            _alive = 0;
        }
    }

    /// <summary>Starts playing as soon as the emitter is created.</summary>
    public bool PlayOnCreate { get; set; } = true;

    /// <summary>Restarts the cycle (and its bursts) after <see cref="Duration"/>; otherwise stops.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Length of one play cycle in seconds.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Particles per second while playing.</summary>
    public float RatePerSecond { get; set; } = 10f;

    /// <summary>Particles emitted at once at set times of each cycle.</summary>
    public List<ParticleBurst> Bursts { get; } = new();

    /// <summary>How long each particle lives, in seconds.</summary>
    public FloatRange Lifetime { get; set; } = new(0.8f, 1.2f);

    /// <summary>Speed along the emission direction, metres per second.</summary>
    public FloatRange StartSpeed { get; set; } = new(1f, 2f);

    /// <summary>Quad size in metres when born.</summary>
    public FloatRange StartSize { get; set; } = new(0.1f, 0.2f);

    /// <summary>Size at the end of life as a multiple of the start size.</summary>
    public float EndSizeScale { get; set; } = 1f;

    /// <summary>Colour at birth.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour at the end of life; colour and alpha blend towards it.</summary>
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Main emission direction in the emitter's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Half-angle of the emission cone in degrees; 180 emits in every direction.</summary>
    public float ConeAngle { get; set; } = 20f;

    /// <summary>Particles are born anywhere in a ball of this radius around the emitter.</summary>
    public float EmitRadius { get; set; }

    /// <summary>World acceleration, metres per second squared.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>Fraction of speed lost per second (air resistance).</summary>
    public float Drag { get; set; }

    /// <summary>Whether live particles stay where they were emitted or move with the emitter.</summary>
    public SimulationSpace Space { get; set; } = SimulationSpace.World;

    /// <summary>How the particles are laid over what lies behind them.</summary>
    public ParticleBlend Blend { get; set; } = ParticleBlend.Alpha;

    /// <summary>Emitting by rate and bursts.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>How many particles live now.</summary>
    public int AliveCount => _alive;

    /// <summary>The live particles, in no particular order.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _alive);

    /// <summary>Increments on each <see cref="Play"/>, so something shown with the effect can tell a new play from a running one.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Starts a new play cycle.</summary>
    public void Play()
    {
        PlayCount++;
        IsPlaying = true;
        _cycleTime = 0f;
        _rateCarry = 0f;
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/> removes them now.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) _alive = 0;
    }

    /// <summary>Removes every live particle.</summary>
    public void ClearParticles() => _alive = 0;

    /// <summary>Colour of a particle for its age.</summary>
    public Color ColorOf(in Particle p) => Color.Lerp(StartColor, EndColor, p.Life);

    /// <summary>Size of a particle for its age.</summary>
    public float SizeOf(in Particle p) => p.StartSize * (1f + (EndSizeScale - 1f) * p.Life);

    /// <inheritdoc/>
    protected internal override void OnCreate()
    {
        if (PlayOnCreate) Play();
    }
}
