using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;

namespace Homestead.Enemies;

public sealed partial class TargetScript
{
    private const int SpikeDamage = 650;
    private const float BloodHeight = 3f;
    private const float PetBloodDrop = -1.3f;

    /// <summary>A hit by a teammate: health drops, the hit sounds, blood sprays, and the zombie dies at 0 or below.</summary>
    public void TakeDamageByAi(int amount)
    {
        health -= amount;
        _SoundManager?.PlayZombieHit(Transform);
        var a = Game.Random.Range(-1, 0);
        var b = Game.Random.Range(-1, 0);
        var c = Game.Random.Range(-1, 0);
        SpawnBlood(new Vector3(a, BloodHeight + b, c));
        if (health <= 0) Die();
    }

    /// <summary>A bite by the guard dog: health drops, the bite sounds, blood sprays, and the zombie dies at 0 or below.</summary>
    public void TakeDamageByPet(int amount)
    {
        health -= amount;
        _SoundManager?.PlayDogBite(Transform);
        var a = Game.Random.Range(-1, 0);
        var f = Game.Random.Range(PetBloodDrop, 0f);
        var c = Game.Random.Range(-1, 0);
        SpawnBlood(new Vector3(a, BloodHeight + f, c));
        if (health <= 0) Die();
    }

    /// <summary>An armed spike trap fires on the zombie that touched it; touching the player stops the zombie's walk.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        var touched = other.Entity;
        if (touched.Tag == "SpikeTrap" && touched.Get<SpikeTrap>() is { CanSpike: true } trap)
        {
            TakeDamage(SpikeDamage);
            trap.ThrowSpikes();
        }

        if (touched.Tag != "Player" || _EnemyPathfinding is not { IsLive: true, nm: { } agent }) return;
        agent.Velocity = Vector3.Zero;
        agent.AvoidancePriority -= 1;
        agent.Speed = 0f;
    }

    private void SpawnBlood(Vector3 offset)
    {
        if (_BloodGO is null) return;
        var at = Transform.Position + offset;
        if (GameController._Instance is { } registry) registry._Blood.Spawn(Game, _BloodGO, at, Quaternion.Identity);
        else Game.Spawn(_BloodGO, at, Quaternion.Identity);
    }
}
