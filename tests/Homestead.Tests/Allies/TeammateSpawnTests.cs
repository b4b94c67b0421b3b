/*
 * Checks that a marker spawns the teammate of its index only when that teammate is deployed, and
 * destroys itself in both cases. Recording templates stand in for the soldiers, so a spawn shows
 * up as a logged name and an empty entity. No frame is stepped: the markers do their work as they
 * join the game.
 */
using System.Numerics;
using Homestead.Allies;
using Homestead.Platform.Core;
using Homestead.State;

namespace Homestead.Tests.Allies;

[Collection("GlobalState")]
public sealed class TeammateSpawnTests
{
    [Theory]
    [InlineData(0, 0, 0, "")]
    [InlineData(1, 0, 0, "1")]
    [InlineData(0, 1, 1, "23")]
    [InlineData(1, 1, 1, "123")]
    public void Each_marker_spawns_its_teammate_only_if_deployed_and_removes_itself_either_way(int first, int second, int third, string expected)
    {
        using var scene = AlliesScene.Start(AlliesScene.Places.AroundOrigin);
        // Set after the scene has started, because starting it resets the static state, and before
        // the markers are added, because they act at once.
        initscript.Teammate1Deployed = first;
        initscript.Teammate2Deployed = second;
        initscript.Teammate3Deployed = third;
        Template[] teammates = [scene.Recorder("1"), scene.Recorder("2"), scene.Recorder("3")];

        var markers = new List<Entity>();
        for (var index = 1; index <= 3; index++)
        {
            var marker = new Entity("Marker" + index, new Vector3(index * 4f, 0f, 0f));
            marker.Add(new TeammateSpawn { _Teammates = teammates, _TeammateToSpawnIndex = index });
            markers.Add(scene.Game.Add(marker));
        }

        // Only a template that was copied has a key, so the sorted keys joined together spell the
        // spawned numbers, such as "23".
        var spawned = string.Concat(scene.Played.Keys.Order());
        Assert.Equal(expected, spawned);
        foreach (var name in expected)
        {
            var teammate = scene.Game.Entities.Single(e => e.Name == name.ToString());
            // Subtracting '0' turns the digit into its number: '2' gives 2 and x = 8, where
            // Marker2 stood.
            Assert.Equal(new Vector3((name - '0') * 4f, 0f, 0f), teammate.Transform.Position);
        }

        Assert.All(markers, m => Assert.True(m.IsDestroyed));
    }
}
