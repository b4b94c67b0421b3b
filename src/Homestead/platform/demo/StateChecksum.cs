using Homestead.Platform.Core;

namespace Homestead.Platform.Demo;

/// <summary>
/// Sums up the simulation in a few named parts, each a hash, so that a replay that drifts from its recording is
/// caught and the message can say what drifted. The engine's own parts are the clock, the random draws and the
/// world's objects; the game adds its own with <see cref="Add"/>.
/// </summary>
public sealed class StateChecksum
{
    private readonly List<string> _names = new();
    private readonly List<Func<ulong>> _parts = new();

    /// <summary>Starts with the engine's own parts: the clock, the random draws, the scene and the world's objects.</summary>
    public StateChecksum(Game game)
    {
        Add("clock", () => Clock(game.Clock));
        Add("random draws", () => (ulong)game.Random.Draws);
        Add("scene", () => Scene(game));
        Add("world objects", () => World(game.Entities));
    }

    /// <summary>Number of parts.</summary>
    public int Count => _parts.Count;

    /// <summary>The name a part was added under, as a divergence reports it.</summary>
    public string NameOf(int part) => _names[part];

    /// <summary>The part's index, or -1 when there is no part of that name.</summary>
    public int IndexOf(string name) => _names.IndexOf(name);

    /// <summary>Adds a named part; its function must not allocate and must depend only on the simulation.</summary>
    public void Add(string name, Func<ulong> part)
    {
        _names.Add(name);
        _parts.Add(part);
    }

    /// <summary>Works out every part now.</summary>
    public void Compute(Span<ulong> into)
    {
        for (var i = 0; i < _parts.Count; i++) into[i] = _parts[i]();
    }

    private static ulong Clock(Clock clock)
    {
        var hash = new StateHash();
        hash.Add(clock.FrameCount);
        hash.Add(clock.Time);
        hash.Add(clock.UnscaledTime);
        hash.Add(clock.TimeScale);
        return hash.Value;
    }

    private static ulong Scene(Game game)
    {
        var hash = new StateHash();
        hash.Add(game.SceneIndex);
        hash.Add(game.Entities.Count);
        return hash.Value;
    }

    // Where every top-level object stands: enough to tell, since a child moves with its parent.
    private static ulong World(IReadOnlyList<Entity> entities)
    {
        var hash = new StateHash();
        for (var i = 0; i < entities.Count; i++)
        {
            var entity = entities[i];
            if (entity.IsDestroyed || entity.Transform.Parent is not null) continue;
            hash.Add(entity.ActiveInHierarchy);
            hash.Add(entity.Transform.Position);
            hash.Add(entity.Transform.Rotation);
        }

        return hash.Value;
    }
}
