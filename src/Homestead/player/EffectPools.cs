using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Player;

/// <summary>One <see cref="EffectPool"/> per template an owner spawns, made on the template's first spawn.</summary>
public sealed class EffectPools(int capacity)
{
    private readonly List<EffectPool> _pools = new();
    private readonly List<EffectPool> _toFill = new();

    /// <summary>Plans every copy of the templates' pools to be built ahead by <see cref="BuildAhead"/>.</summary>
    public void PlanAhead(params ReadOnlySpan<Template?> templates)
    {
        foreach (var template in templates)
        {
            if (template is null) continue;
            var pool = PoolOf(template);
            if (!_toFill.Contains(pool)) _toFill.Add(pool);
        }
    }

    /// <summary>
    /// Builds up to <paramref name="copies"/> of the planned copies (see <see cref="EffectPool.Fill"/>). Called once a
    /// frame, it spreads the building over the scene's first moments instead of lengthening its load or its first frame.
    /// </summary>
    public void BuildAhead(Game game, int copies)
    {
        while (copies > 0 && _toFill.Count > 0)
        {
            var pool = _toFill[^1];
            copies -= pool.Fill(game, copies);
            if (pool.IsFull) _toFill.RemoveAt(_toFill.Count - 1);
        }
    }

    /// <summary>Spawns the template from its pool; nothing without a template.</summary>
    public Entity? Spawn(Game game, Template? template, Vector3 position, Quaternion rotation)
    {
        return template is null ? null : PoolOf(template).Spawn(game, position, rotation);
    }

    private EffectPool PoolOf(Template template)
    {
        foreach (var pool in _pools)
        {
            if (pool.Template == template) return pool;
        }

        var made = new EffectPool(template, capacity);
        _pools.Add(made);
        return made;
    }
}
