using System.Numerics;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;

namespace Homestead.Tests.Animation;

/// <summary>A game with the animation system and a one-scene catalogue built by the test.</summary>
internal static class AnimationFixture
{
    public const float Frame = 1f / 60f;

    public static Game Start(Action<Game> build)
    {
        var scenes = new SceneCatalog();
        scenes.Add("Animation", build);
        var game = new Game(scenes);
        game.AddSystem(new AnimationSystem());
        game.LoadSceneNow("Animation");
        return game;
    }

    /// <summary>An entity carrying <paramref name="player"/> and a log of what it delivers, with a child bone "Arm".</summary>
    public static (Entity Root, Transform Arm, AnimationLog Log) Rig(Game game, AnimationPlayer player)
    {
        var root = new Entity("Rig");
        var arm = new Entity("Arm", parent: root.Transform);
        root.Add(player);
        var log = root.Add(new AnimationLog());
        game.Add(root);
        return (root, arm.Transform, log);
    }

    /// <summary>A clip that holds the bone "Arm" at <paramref name="x"/> on the x axis.</summary>
    public static AnimationClip Hold(string name, float x, float length = 1f, bool loop = true)
    {
        var clip = new AnimationClip(name, length, loop);
        clip.Track("Arm").Position(0f, new Vector3(x, 0f, 0f));
        return clip;
    }

    /// <summary>A humanoid of twelve bones, named and nested like the game's models.</summary>
    public static Entity Humanoid(string name)
    {
        var root = new Entity(name);
        var hips = Bone("Hips", root.Transform);
        var spine = Bone("Spine", hips);
        Bone("Head", spine);
        var armL = Bone("Arm.L", spine);
        Bone("Forearm.L", armL);
        var armR = Bone("Arm.R", spine);
        Bone("Forearm.R", armR);
        var legL = Bone("Leg.L", hips);
        Bone("Shin.L", legL);
        var legR = Bone("Leg.R", hips);
        Bone("Shin.R", legR);
        Bone("Neck", spine);
        return root;
    }

    private static Transform Bone(string name, Transform parent) => new Entity(name, new Vector3(0f, 0.3f, 0f), parent: parent).Transform;
}
