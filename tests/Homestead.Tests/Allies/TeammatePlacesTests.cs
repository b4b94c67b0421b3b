/*
 * Covers how a teammate chooses between his inside and outside places and when he moves from one
 * to the other. The first two tests have no walkable grid, so he decides without moving, and they
 * advance by whole half-second decisions. The last one bakes a grid and lets him walk, because
 * being stopped by the player only shows in motion.
 */
using System.Numerics;

namespace Homestead.Tests.Allies;

[Collection("GlobalState")]
public sealed class TeammatePlacesTests
{
    /// <summary>
    /// At 31 m he stays outside but holds his fire, so retreat and shooting have separate limits.
    /// </summary>
    [Theory]
    [InlineData(13f, false, false)]
    [InlineData(13.5f, true, true)]
    [InlineData(30f, true, true)]
    [InlineData(31f, true, false)]
    public void A_zombie_within_13_sends_the_teammate_inside_and_one_within_30_is_shot_from_outside(float distance, bool staysOutside, bool shoots)
    {
        using var scene = AlliesScene.Start(AlliesScene.Places.AroundOrigin);
        scene.Zombie(new Vector3(0f, 0f, -distance));
        var teammate = scene.Teammate(Vector3.Zero);

        scene.StepDecisions(teammate, 1);

        Assert.Equal(staysOutside, teammate._IsGoingOutside);
        Assert.Equal(shoots, teammate._IsShooting);
        var place = staysOutside ? Vector3.Zero : AlliesScene.Places.AroundOrigin.Inside[0];
        Assert.Equal(place, teammate._Nm!.Destination);
    }

    [Fact]
    public void Inside_he_shoots_from_his_place_and_goes_back_out_after_six_decisions_with_no_zombie_in_range()
    {
        // The inside place is where he starts, so he is in position at once without a walk. The
        // zombie 10 m away is within the 13 m that keeps him inside.
        var places = AlliesScene.Places.AroundOrigin with { Inside = [Vector3.Zero], Outside = [new Vector3(0f, 0f, -8f)] };
        using var scene = AlliesScene.Start(places);
        var zombie = scene.Zombie(new Vector3(0f, 0f, -10f));
        var teammate = scene.Teammate(Vector3.Zero);

        scene.StepDecisions(teammate, 1);
        Assert.False(teammate._IsGoingOutside);
        Assert.True(teammate._IsOnPosition && teammate._IsShooting);

        zombie.TakeDamage(1000);
        // Five decisions of half a second bring the timer to 2.5, which is not yet enough; the
        // sixth sends him out.
        scene.StepDecisions(teammate, 5);
        Assert.False(teammate._IsGoingOutside);
        Assert.Equal(2.5f, teammate._StayingInsideTimer);

        scene.StepDecisions(teammate, 1);
        Assert.True(teammate._IsGoingOutside);
        Assert.False(teammate._IsShooting);
        Assert.Equal(places.Outside[0], teammate._Nm!.Destination);
    }

    [Fact]
    public void The_player_walking_into_a_teammate_stops_him_until_the_player_leaves_then_he_goes_on_outside()
    {
        // He may pick either place. At z = -4 the straight ways to them pass x = 0 and x = 0.8, so
        // a player at x = 0.4 is equally close to both.
        var outside = new[] { new Vector3(0f, 0f, -10f), new Vector3(2f, 0f, -10f) };
        using var scene = AlliesScene.Start(AlliesScene.Places.AroundOrigin with { Outside = outside }, walkable: true);
        var teammate = scene.Teammate(Vector3.Zero);
        var agent = teammate._Nm!;
        // Across the way to either place.
        scene.Player.Transform.Position = new Vector3(0.4f, 0f, -4f);

        // Waits up to 180 frames, or 3 s, for the contact, since the moment depends on his walk.
        for (var frame = 0; frame < 180 && agent.Speed > 0f; frame++) scene.Step();
        Assert.Equal(0f, agent.Speed);
        Assert.True(teammate._IsGoingOutside);
        Assert.Contains(agent.Destination, outside);

        var stoppedAt = teammate.Transform.Position;
        scene.StepSeconds(2f);
        Assert.True(Vector3.Distance(stoppedAt, teammate.Transform.Position) < 0.05f, "the teammate kept walking while touched");

        scene.Player.Transform.Position = new Vector3(30f, 0f, 30f);
        scene.StepSeconds(4f);
        Assert.Equal(teammate._StartingSpeed, agent.Speed);
        Assert.True(Vector3.Distance(agent.Destination, teammate.Transform.Position) < 1f, "the teammate did not go on to his place");
    }
}
