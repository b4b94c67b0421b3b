using Homestead.Platform.Core;

namespace Homestead.Platform.Physics;

/// <summary>
/// Which layers collide with which in one physics world: a symmetric 32×32 matrix, all pairs colliding until told
/// otherwise. It filters body contacts, trigger overlaps and character movers; ray casts use their own layer mask.
/// </summary>
public sealed class PhysicsLayers
{
    private readonly uint[] _ignored = new uint[32];

    /// <summary>Every layer but "Ignore Raycast": what a ray hits unless told otherwise.</summary>
    public const int DefaultRaycastLayers = ~(1 << Layers.IgnoreRaycast);

    /// <summary>Stops (or restores) collisions between objects on layers <paramref name="a"/> and <paramref name="b"/>.</summary>
    public void IgnoreCollision(int a, int b, bool ignore = true)
    {
        Check(a, nameof(a));
        Check(b, nameof(b));
        if (ignore)
        {
            _ignored[a] |= 1u << b;
            _ignored[b] |= 1u << a;
            return;
        }

        _ignored[a] &= ~(1u << b);
        _ignored[b] &= ~(1u << a);
    }

    /// <summary>Whether objects on the two layers pass through each other.</summary>
    public bool IsCollisionIgnored(int a, int b) => (uint)a < 32 && (uint)b < 32 && (_ignored[a] & (1u << b)) != 0;

    /// <summary>The layers that pass through <paramref name="layer"/>, one bit each.</summary>
    internal uint IgnoredBy(int layer) => _ignored[layer];

    private static void Check(int layer, string name)
    {
        if ((uint)layer >= 32) throw new ArgumentOutOfRangeException(name, layer, "A layer is a number from 0 to 31.");
    }
}
