using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Player;

/// <summary>
/// Copies of one effect template kept for reuse, so a shot or a hit builds nothing once the pool has grown to what
/// the fight needs. At most <see cref="Capacity"/> copies exist; when all are out, the oldest is taken back.
/// </summary>
public sealed class EffectPool(Template template, int capacity)
{
    private readonly List<PooledEffect> _effects = new(capacity);
    private readonly Stack<PooledEffect> _ahead = new(capacity);

    /// <summary>The template the copies are built from.</summary>
    public Template Template => template;

    /// <summary>Most copies the pool builds.</summary>
    public int Capacity => capacity;

    /// <summary>Copies built so far and still in the game.</summary>
    public int Count => _effects.Count;

    /// <summary>An idle copy, a new one while there is room, or else the oldest one out, placed and started.</summary>
    public Entity Spawn(Game game, Vector3 position, Quaternion rotation)
    {
        PooledEffect? oldest = null;
        for (var i = _effects.Count - 1; i >= 0; i--)
        {
            var effect = _effects[i];
            // A scene load took it with the rest of the scene.
            if (effect.IsDestroyed || effect.Entity.IsDestroyed)
            {
                _effects.RemoveAt(i);
                continue;
            }

            if (!effect.Busy)
            {
                effect.Reuse(position, rotation);
                return effect.Entity;
            }

            if (oldest is null || effect.SpawnedAt <= oldest.SpawnedAt) oldest = effect;
        }

        if (_effects.Count < capacity || oldest is null) return Build(game, position, rotation);
        oldest.Reuse(position, rotation);
        return oldest.Entity;
    }

    /// <summary>Whether every copy the pool may have is built, out or ahead.</summary>
    public bool IsFull => _effects.Count + _ahead.Count >= capacity;

    /// <summary>
    /// Builds up to <paramref name="most"/> of the copies not yet made, without adding them to the game: a spawn that
    /// would have built one adds one of these instead, at the same moment and with the same creation calls, so a
    /// fight builds nothing. Returns how many it built.
    /// </summary>
    public int Fill(Game game, int most)
    {
        var built = 0;
        for (; built < most && !IsFull; built++)
        {
            var pooled = template.Build(game).Add(new PooledEffect());
            pooled.Remember();
            _ahead.Push(pooled);
        }

        return built;
    }

    private Entity Build(Game game, Vector3 position, Quaternion rotation)
    {
        PooledEffect pooled;
        if (_ahead.Count > 0)
        {
            pooled = _ahead.Pop();
        }
        else
        {
            pooled = template.Build(game).Add(new PooledEffect());
            pooled.Remember();
        }

        var root = pooled.Entity;
        root.Transform.SetPositionAndRotation(position, rotation);
        game.Add(root);
        pooled.Spawned();
        _effects.Add(pooled);
        return root;
    }
}
