using Homestead.Day;
using Homestead.Platform.Core;

namespace Homestead.Enemies;

/// <summary>A zombie's health and life cycle.</summary>
public sealed partial class TargetScript : Component
{
    /// <summary>Current health; every hit lowers it, and it may go far below zero after death.</summary>
    public int health;

    /// <summary>The sound-effect service that plays the hit sounds.</summary>
    public SoundManager? _SoundManager;

    /// <summary>A hit by the player's weapons or a spike trap: health drops, the hit sounds, and the zombie dies at 0 or below.</summary>
    public void TakeDamage(int amount)
    {
        health -= amount;
        _SoundManager?.PlayZombieHit(Transform);
        if (health <= 0) Die();
    }

    /// <summary>Ends the zombie's life; a second call does nothing.</summary>
    public partial void Die();
}
