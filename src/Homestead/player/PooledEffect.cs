using System.Numerics;
using Homestead.Enemies;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Particles;
using Homestead.Platform.Rendering;

namespace Homestead.Player;

/// <summary>
/// Marks the root of an effect that an <see cref="EffectPool"/> owns: when the effect ends it is switched off and
/// kept, and a later spawn switches it on again as if it had just been built.
/// </summary>
public sealed class PooledEffect : Component
{
    // Everything the tree's creation calls touch, in creation order, with the values the template gave them.
    private readonly List<Component> _parts = new();
    private FloatRange[] _startSizes = [];
    private float[] _pitches = [];
    private Vector3 _scale;
    private double _endsAt = double.PositiveInfinity;

    /// <summary>Whether the effect is out in the world (not yet returned).</summary>
    public bool Busy { get; private set; }

    /// <summary>Scaled time the effect was last spawned at; the oldest busy one is taken when all are.</summary>
    public double SpawnedAt { get; private set; }

    /// <summary>The effect ends (returns to its pool) <paramref name="seconds"/> of scaled time from now.</summary>
    public void EndAfter(float seconds) => _endsAt = Time.Time + seconds;

    /// <summary>Records what the template built, before the tree joins the game.</summary>
    internal void Remember()
    {
        _scale = Transform.LocalScale;
        Entity.GetAllInChildren(_parts);
        _startSizes = new FloatRange[_parts.Count];
        _pitches = new float[_parts.Count];
        for (var i = 0; i < _parts.Count; i++)
        {
            if (_parts[i] is ParticleEmitter emitter) _startSizes[i] = emitter.StartSize;
            else if (_parts[i] is AudioSource source) _pitches[i] = source.Pitch;
        }
    }

    /// <summary>The tree was just added to the game: its creation calls have run.</summary>
    internal void Spawned()
    {
        Busy = true;
        SpawnedAt = Time.Time;
    }

    /// <summary>Places the effect again and replays what its creation did, with nothing of the last use left.</summary>
    internal void Reuse(Vector3 position, Quaternion rotation)
    {
        if (Busy) Return();
        Transform.LocalScale = _scale;
        Transform.SetPositionAndRotation(position, rotation);
        _endsAt = double.PositiveInfinity;
        Entity.SetActive(true);
        var rendering = Game.GetSystem<RenderSystem>();
        for (var i = 0; i < _parts.Count; i++)
        {
            switch (_parts[i])
            {
                case ParticleEmitter emitter:
                    emitter.StartSize = _startSizes[i];
                    emitter.Stop(clear: true);
                    if (emitter.PlayOnCreate) emitter.Play();
                    rendering?.MoveToEnd(emitter);
                    break;
                case AudioSource source:
                    source.Pitch = _pitches[i];
                    if (source.PlayOnCreate) source.Play();
                    break;
                case VystrelZvuk shot:
                    shot.Begin();
                    break;
                case RandomPitch pitch:
                    pitch.Begin();
                    break;
                case Destroyscript ending:
                    ending.Begin();
                    break;
            }
        }

        Spawned();
    }

    /// <summary>Switches the effect off and leaves it to its pool.</summary>
    public void Return()
    {
        if (!Busy) return;
        Busy = false;
        _endsAt = double.PositiveInfinity;
        foreach (var part in _parts)
        {
            if (part is ParticleEmitter emitter) emitter.Stop(clear: true);
        }

        Entity.SetActive(false);
    }

    // Checked where a destroy would have been due: after the frame's time has moved on.
    protected override void OnFrame()
    {
        if (Time.Time >= _endsAt - 1e-9) Return();
    }
}
