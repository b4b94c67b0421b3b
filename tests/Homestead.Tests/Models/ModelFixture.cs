using System.Numerics;
using Homestead.Content.Models;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;

namespace Homestead.Tests.Models;

/// <summary>Builds models into a small running game and measures them.</summary>
internal static class ModelFixture
{
    public static Game Start(Action<Game> build, bool physics = false)
    {
        var scenes = new SceneCatalog();
        scenes.Add("Models", build);
        var game = new Game(scenes, seed: 5);
        game.AddSystem(new AnimationSystem());
        if (physics) game.AddSystem(new PhysicsSystem());
        game.LoadSceneNow("Models");
        return game;
    }

    /// <summary>Every humanoid model by a readable name.</summary>
    public static TheoryData<string> Humanoids() => new() { "zombie 0", "zombie 1", "zombie 2", "teammate 0", "teammate 1", "teammate 2" };

    public static CreatureRig Humanoid(string name)
    {
        var index = name[^1] - '0';
        return name.StartsWith("zombie", StringComparison.Ordinal) ? HumanoidModel.Zombie(index) : HumanoidModel.Teammate(index);
    }

    /// <summary>The box around every mesh of the tree in world space.</summary>
    public static Bounds WorldBounds(Entity root)
    {
        var renderers = new List<MeshRenderer>();
        root.GetAllInChildren(renderers);
        var bounds = Bounds.Empty;
        foreach (var r in renderers) bounds = bounds.Encapsulate(r.WorldBounds);
        return bounds;
    }

    /// <summary>The lowest point of any mesh vertex of the tree in world space (tighter than the boxes).</summary>
    public static float LowestPoint(Entity root)
    {
        var renderers = new List<MeshRenderer>();
        root.GetAllInChildren(renderers);
        var lowest = float.MaxValue;
        foreach (var r in renderers)
        {
            var m = r.Transform.WorldMatrix;
            foreach (var p in r.Mesh!.Positions) lowest = MathF.Min(lowest, Vector3.Transform(p, m).Y);
        }

        return lowest;
    }
}

/// <summary>Records the animation events its entity receives.</summary>
internal sealed class EventLog : Component
{
    public List<string> Events { get; } = new();

    protected internal override void OnAnimationEvent(string name) => Events.Add(name);
}
