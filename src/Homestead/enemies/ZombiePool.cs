using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Enemies;

/// <summary>
/// The day's zombies kept for reuse: a spawn takes a waiting zombie of the same template back to life (one built
/// ahead with the scene, or a removed corpse), and builds a new zombie only when none is waiting.
/// </summary>
public sealed class ZombiePool
{
    private readonly List<PooledZombie> _zombies = new();

    /// <summary>Zombies built so far and still in the game, alive, dead or waiting.</summary>
    public int Count => _zombies.Count;

    /// <summary>
    /// Builds <paramref name="count"/> zombies of the template switched off and waiting, so that spawns during play
    /// only bring zombies back. They draw no chances and join no wave until a spawn sends them out.
    /// </summary>
    public void Prepare(Game game, Template template, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var root = template.Build(game);
            var pooled = root.Add(new PooledZombie { Template = template });
            pooled.Remember();
            pooled.WaitFromTheStart();
            game.Add(root);
            root.SetActive(false);
            _zombies.Add(pooled);
        }
    }

    /// <summary>A waiting zombie of the template brought back, or a new one, at the place given.</summary>
    public Entity Spawn(Game game, Template template, Vector3 position, Quaternion rotation)
    {
        for (var i = _zombies.Count - 1; i >= 0; i--)
        {
            var zombie = _zombies[i];
            // A scene load took it with the rest of the scene.
            if (zombie.IsDestroyed || zombie.Entity.IsDestroyed)
            {
                _zombies.RemoveAt(i);
                continue;
            }

            if (zombie.Template != template || !zombie.Ready) continue;
            zombie.Revive(position, rotation);
            return zombie.Entity;
        }

        var root = template.Build(game);
        var pooled = root.Add(new PooledZombie { Template = template });
        pooled.Remember();
        root.Transform.SetPositionAndRotation(position, rotation);
        game.Add(root);
        _zombies.Add(pooled);
        return root;
    }
}
