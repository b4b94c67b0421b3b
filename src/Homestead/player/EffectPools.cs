using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Player;

/// <summary>One <see cref="EffectPool"/> per template an owner spawns, made on the template's first spawn.</summary>
public sealed class EffectPools(int capacity)
{
    private readonly List<EffectPool> _pools = new();

    /// <summary>Spawns the template from its pool; nothing without a template.</summary>
    public Entity? Spawn(Game game, Template? template, Vector3 position, Quaternion rotation)
    {
        if (template is null) return null;
        foreach (var pool in _pools)
        {
            if (pool.Template == template) return pool.Spawn(game, position, rotation);
        }

        var made = new EffectPool(template, capacity);
        _pools.Add(made);
        return made.Spawn(game, position, rotation);
    }
}
