namespace Homestead.Platform;

/// <summary>
/// Which layers collide with which: a symmetric 32×32 matrix, all pairs colliding until told otherwise.
/// It filters body contacts, trigger overlaps and character movers; ray casts use their own layer mask.
/// </summary>
public static class PhysicsLayers
{
    private static readonly uint[] Ignored = new uint[32];

    /// <summary>Every layer but "Ignore Raycast": what a ray hits unless told otherwise.</summary>
    public const int DefaultRaycastLayers = ~(1 << Layers.IgnoreRaycast);

    /// <summary>Stops (or restores) collisions between objects on layers <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static void IgnoreCollision(int a, int b, bool ignore = true)
    {
        Check(a, nameof(a));
        Check(b, nameof(b));
        if (ignore)
        {
            Ignored[a] |= 1u << b;
            Ignored[b] |= 1u << a;
            return;
        }

        Ignored[a] &= ~(1u << b);
        Ignored[b] &= ~(1u << a);
    }

    /// <summary>Whether objects on the two layers pass through each other.</summary>
    public static bool IsCollisionIgnored(int a, int b) => (uint)a < 32 && (uint)b < 32 && (Ignored[a] & (1u << b)) != 0;

    /// <summary>Lets every layer collide with every other again.</summary>
    public static void Reset() => Array.Clear(Ignored);

    private static void Check(int layer, string name)
    {
        if ((uint)layer >= 32) throw new ArgumentOutOfRangeException(name, layer, "A layer is a number from 0 to 31.");
    }
}
