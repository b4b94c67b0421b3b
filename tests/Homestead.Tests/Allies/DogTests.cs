/*
 * Pins down the dog's bite damage, its chase and attack ranges, the timing of its barks and what
 * it does once no zombie is left. Each test starts an AlliesScene without a walkable grid, so
 * nobody moves and the distances given stay exact. Results are read from the dog's own state and
 * from the times the scene logs for its sounds.
 */
using System.Numerics;

namespace Homestead.Tests.Allies;

[Collection("GlobalState")]
public sealed class DogTests
{
    private static readonly AlliesScene.Places Yard = AlliesScene.Places.AroundOrigin;

    [Theory]
    [InlineData(1, 42)]
    [InlineData(10, 60)]
    public void The_attack_animation_bites_for_40_plus_twice_the_day(int day, int damage)
    {
        using var scene = AlliesScene.Start(Yard, day);
        var zombie = scene.Zombie(new Vector3(0f, 0f, -3f));
        var health = zombie.health;
        var dog = scene.Dog(Vector3.Zero);

        // Long enough for one bite and too short for a second, which the single logged DogBite
        // confirms.
        scene.StepSeconds(0.8f);

        Assert.Equal(damage, dog._Damage);
        Assert.Single(scene.PlayTimes("DogBite"));
        Assert.Equal(health - damage, zombie.health);
        // At the same health multiplier, 42 damage kills the zombie of day 1, while the zombie of
        // day 10 survives 60.
        Assert.Equal(day == 1, zombie.imdead);
    }

    [Theory]
    [InlineData(39f, true, false)]
    [InlineData(39.5f, false, false)]
    [InlineData(4f, true, true)]
    [InlineData(4.5f, true, false)]
    public void A_zombie_within_39_is_chased_within_4_attacked_and_beyond_39_the_dog_goes_home(float distance, bool chases, bool attacks)
    {
        using var scene = AlliesScene.Start(Yard);
        var at = new Vector3(distance, 0f, 0f);
        // The high multiplier keeps the zombie alive through a bite, so the attack state is still
        // there to be read.
        scene.Zombie(at, healthMultiplier: 100);
        var dog = scene.Dog(Vector3.Zero);

        scene.StepSeconds(0.6f);

        Assert.Equal(chases ? at : scene.Kennel.Position, dog._Nm!.Destination);
        Assert.Equal(attacks, dog._IsAttacking);
        Assert.Equal(attacks, dog._Animator!.GetBool("attack"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_first_bark_comes_2_5_to_15_seconds_after_creation_and_the_next_every_2_to_20(int seed)
    {
        using var scene = AlliesScene.Start(Yard, seed: seed);
        scene.Dog(Vector3.Zero);

        scene.StepSeconds(90f);

        var barks = scene.PlayTimes("DogBark");
        // Even the slowest timing gives four barks: 15 s to the first and three gaps of 20 s make
        // 75 s, well inside the 90.
        Assert.True(barks.Count >= 4, $"only {barks.Count} barks in 90 s");
        Assert.InRange(barks[0], 2.5, 15 + AlliesScene.Frame);
        for (var i = 1; i < barks.Count; i++) Assert.InRange(barks[i] - barks[i - 1], 2 - AlliesScene.Frame, 20 + AlliesScene.Frame);
    }

    [Fact]
    public void When_the_last_zombie_dies_the_dog_stops_attacking_but_keeps_heading_where_it_was()
    {
        using var scene = AlliesScene.Start(Yard);
        var at = new Vector3(0f, 0f, -3f);
        var zombie = scene.Zombie(at, healthMultiplier: 100);
        var dog = scene.Dog(Vector3.Zero);
        scene.StepSeconds(0.2f);
        Assert.True(dog._IsAttacking);

        zombie.TakeDamage(100_000);
        scene.StepSeconds(2f);

        Assert.False(dog._IsAttacking);
        Assert.False(dog._Animator!.GetBool("attack"));
        Assert.Null(dog.nearestEnemy);
        // With no zombie left the old destination stays, unlike the case of a living zombie beyond
        // 39, which sends the dog to its kennel.
        Assert.Equal(at, dog._Nm!.Destination);
    }
}
