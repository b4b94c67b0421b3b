/*
 * Checks the allies on the real homestead map: who is built for a given day and deployment, how
 * they are wired to the layout, and whether a teammate can see a zombie from the map's own posts.
 * Each test gets its world from MapDay, which resets the static state, sets the day and
 * deployment, then loads a scene that builds the map before the allies. Disposing a MapDay resets
 * the static state again, so two of them must not be alive at once.
 */
using System.Numerics;
using Homestead.Allies;
using Homestead.Content;
using Homestead.Content.Allies;
using Homestead.Content.Enemies;
using Homestead.Content.World;
using Homestead.Enemies;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using Homestead.Platform.Navigation;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;
using Homestead.State;

namespace Homestead.Tests.Allies;

/// <summary>
/// xUnit runs the classes of one collection one after another, which these tests need because the
/// day and the deployment are static fields shared by the whole process.
/// </summary>
[Collection("GlobalState")]
public sealed class AlliesOnTheMapTests
{
    [Fact]
    public void Deployed_teammates_appear_on_their_spots_as_untouchable_soldiers_and_the_dog_joins_from_day_2()
    {
        // Day 1 leaves the loop body at the continue, after checking that there is no dog; day 2
        // goes on to the dog's checks.
        foreach (var day in new[] { 1, 2 })
        {
            // The flags go by teammate number, so here 1 and 3 are deployed and 2 is not. The
            // using disposes the map at the end of each pass, also through the continue, before
            // the next day sets the static state.
            using var map = MapDay.Start(day, deployed: [1, 0, 1]);

            Assert.All(map.Parts.Markers, m => Assert.True(m.Entity.IsDestroyed));
            var teammates = map.Game.Entities.Where(e => e.Tag == "teammate").ToList();
            Assert.Equal(["Teammate1", "Teammate3"], teammates.Select(t => t.Name));
            for (var i = 0; i < teammates.Count; i++)
            {
                var ai = teammates[i].Get<TeammateAi>()!;
                Assert.Equal(map.Layout.InsidePositions.Count, ai._InsidePositions.Length);
                Assert.Equal(map.Layout.OutsidePositions.Count, ai._OutsidePositions.Length);
                Assert.Same(map.Layout.InsideLookingPosition.Transform, ai._InsideLookingPosition);
                Assert.NotNull(ai._ShotParticle);
                AssertUntouchable(teammates[i], Layers.Teammate);
            }

            // List index and marker index part here: with teammate 2 left out, teammates[1] is
            // Teammate3 and belongs on the third marker, index 2.
            Assert.Equal(map.Layout.TeammateMarkers[0].Position, teammates[0].Transform.Position);
            Assert.Equal(map.Layout.TeammateMarkers[2].Position, teammates[1].Transform.Position);
            if (day == 1)
            {
                Assert.Null(map.Parts.Dog);
                continue;
            }

            var dog = map.Parts.Dog!;
            Assert.Equal("pet", dog.Entity.Tag);
            Assert.Same(map.Layout.Kennel, dog._DogHousePosition);
            AssertUntouchable(dog.Entity, Layers.Pet);
        }
    }

    [Fact]
    public void From_a_window_and_from_a_yard_post_a_teammate_sees_a_real_zombie_out_in_front()
    {
        using var map = MapDay.Start(day: 1, deployed: [0, 0, 0]);
        var window = map.Layout.InsidePositions[0].Transform;
        var post = map.Layout.OutsidePositions[1].Transform;

        foreach (var (from, ahead) in new[] { (window, 18f), (post, 16f) })
        {
            // The zombie goes straight ahead along the spot's own facing, then takes its height
            // from the walkable ground there, since the spot itself may stand higher or lower.
            var at = from.Position + from.Forward * ahead;
            at.Y = map.Layout.WalkableHeightAt(at.X, at.Z);
            var zombie = map.Game.Spawn(ZombieTemplates.Create(sounds: null)[0], at, Quaternion.Identity).Get<TargetScript>()!;
            var teammate = map.Game.Spawn(TeammateTemplates.Create()[0], from.Position, from.Rotation).Get<TeammateAi>()!;

            // A teammate decides every half second, so 0.6 s gives him time to choose a target.
            map.Game.StepSeconds(0.6f);

            Assert.Same(zombie, teammate.nearestEnemy);
            // Both passes share one map, so the zombie and teammate are removed; a leftover zombie
            // could otherwise be the next teammate's target.
            zombie.Die();
            map.Game.Destroy(zombie.Entity);
            map.Game.Destroy(teammate.Entity);
        }
    }

    // Only trigger volumes: nothing of an ally stops a shot, a zombie or the player.
    private static void AssertUntouchable(Entity root, int layer)
    {
        var colliders = new List<Collider>();
        root.GetAllInChildren(colliders);
        // Assert.All passes on an empty list, so without this line an ally with no colliders would
        // go unnoticed.
        Assert.NotEmpty(colliders);
        Assert.All(colliders, c => Assert.True(c.IsTrigger, $"{c.Entity.Name} has a solid collider"));
        var tree = new List<Transform>();
        root.GetAllInChildren(tree);
        Assert.All(tree, t => Assert.Equal(layer, t.Entity.Layer));
    }

    /// <summary>The homestead map with the registry and the allies, as the gameplay scene has them.</summary>
    private sealed class MapDay : IDisposable
    {
        private readonly PhysicsSystem _physics = new();

        /// <summary>
        /// The array needs an entry for each of the three teammates; a shorter one throws on
        /// indexing.
        /// </summary>
        private MapDay(int day, int[] deployed)
        {
            // The reset has to come before the assignments, or it would wipe them, and these have
            // to come before the scene loads, because the allies are built from them.
            ProcessState.Reset();
            initscript.ActualDay = day;
            initscript.Teammate1Deployed = deployed[0];
            initscript.Teammate2Deployed = deployed[1];
            initscript.Teammate3Deployed = deployed[2];

            var scenes = new SceneCatalog();
            // This callback runs only when the scene loads. The map is built before the allies
            // because their builder takes the finished layout.
            scenes.Add("GameplayScene", game =>
            {
                game.Add(new Entity("Registry")).Add(new GameController());
                Layout = HomesteadMap.Build(game);
                Parts = AlliesContent.Build(game, Layout);
            });
            Game = new Game(scenes, seed: 3);
            Game.AddSystem(_physics);
            Game.AddSystem(new RenderSystem());
            Game.AddSystem(new AnimationSystem());
            Game.AddSystem(new NavigationSystem());
            // Runs the callback before returning, so Layout and Parts are set by the time a test
            // receives the MapDay.
            Game.LoadSceneNow("GameplayScene");
        }

        public Game Game { get; }

        public HomesteadLayout Layout { get; private set; } = null!;

        public AlliesParts Parts { get; private set; } = null!;

        public static MapDay Start(int day, int[] deployed) => new(day, deployed);

        public void Dispose()
        {
            _physics.Dispose();
            ProcessState.Reset();
        }
    }
}
