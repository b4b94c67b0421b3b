using Homestead.Content.World;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;

namespace Homestead.Tests.World;

/// <summary>A game whose only scene is the homestead map, with the physics and render systems the map feeds.</summary>
public sealed class HomesteadFixture
{
    public HomesteadFixture()
    {
        var scenes = new SceneCatalog();
        scenes.Add("homestead", g => Layout = HomesteadMap.Build(g));
        Game = new Game(scenes, seed: 3);
        Physics = Game.AddSystem(new PhysicsSystem());
        Rendering = Game.AddSystem(new RenderSystem());
        Game.LoadSceneNow("homestead");
        Game.Step(1f / 60f);
    }

    public Game Game { get; }

    public PhysicsSystem Physics { get; }

    public RenderSystem Rendering { get; }

    public HomesteadLayout Layout { get; private set; } = null!;
}
