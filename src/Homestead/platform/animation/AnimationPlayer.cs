using Homestead.Platform.Core;

namespace Homestead.Platform.Animation;

/// <summary>
/// What every animation component shares: a playback speed, the bones it binds when created, and the delivery of
/// the named events and state exits that playback produced to every component of its entity. The
/// <see cref="AnimationSystem"/> advances live players after the frame calls; a switched-off player neither samples
/// nor delivers anything.
/// </summary>
public abstract class AnimationPlayer : Component
{
    // Sized up front so that the first events and state exits of a player do not allocate mid-game.
    private readonly List<string> _events = new(8);
    private readonly List<string> _exits = new(4);
    private float _speed = 1f;

    private protected AnimationPlayer()
    {
    }

    /// <summary>Multiplier on the scaled frame time this player advances by; 1 = normal.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The speed is negative or not a number.</exception>
    public float Speed
    {
        get => _speed;
        set
        {
            if (!(value >= 0f) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, $"The animation speed of '{Entity?.Name}' must be 0 or more.");
            _speed = value;
        }
    }

    /// <summary>The bound bones, from creation on.</summary>
    internal AnimationRig? Rig { get; private set; }

    /// <summary>Names of events passed over in this advance, delivered after it in order.</summary>
    private protected List<string> PassedEvents => _events;

    /// <summary>Names of states left, delivered after the events.</summary>
    private protected List<string> LeftStates => _exits;

    /// <summary>Binds the bones named by every clip the player may play.</summary>
    /// <exception cref="InvalidOperationException">A clip animates a bone that is not below this entity.</exception>
    protected internal sealed override void OnCreate() => Rig = new AnimationRig(Entity, ClipsToBind());

    /// <summary>Advances by <paramref name="deltaTime"/> seconds of scaled time, poses the bones and delivers what happened.</summary>
    internal void Tick(float deltaTime)
    {
        try
        {
            Advance(deltaTime * _speed);
            Deliver();
        }
        finally
        {
            _events.Clear();
            _exits.Clear();
        }
    }

    private protected abstract IEnumerable<AnimationClip> ClipsToBind();

    /// <summary>Moves playback on by <paramref name="delta"/> seconds of this player's time and writes the pose.</summary>
    private protected abstract void Advance(float delta);

    private void Deliver()
    {
        var components = Entity.Components;
        for (var i = 0; i < _events.Count && IsLive; i++)
        {
            for (var j = 0; j < components.Count; j++)
            {
                var c = components[j];
                if (c.IsCreated && !c.IsDestroyed) c.OnAnimationEvent(_events[i]);
            }
        }

        for (var i = 0; i < _exits.Count && IsLive; i++)
        {
            for (var j = 0; j < components.Count; j++)
            {
                var c = components[j];
                if (c.IsCreated && !c.IsDestroyed) c.OnAnimationStateExit(_exits[i]);
            }
        }
    }
}
