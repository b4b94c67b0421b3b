using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Player;

/// <summary>One <see cref="EffectPool"/> per template an owner spawns, made on the template's first spawn.</summary>
public sealed class EffectPools(int capacity)
{
    private readonly List<EffectPool> _pools = new();

    /// <summary>Builds every copy of the templates' pools ahead (see <see cref="EffectPool.Fill"/>).</summary>
    public void Fill(Game game, params ReadOnlySpan<Template?> templates)
    {
        foreach (var template in templates)
        {
            if (template is not null) PoolOf(template).Fill(game);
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
