using System.Numerics;
using Homestead.Content.Player;
using Homestead.Enemies;
using Homestead.Platform.Core;

namespace Homestead.Content.Enemies;

/// <summary>The blood of a teammate's shot or the dog's bite: the shot's blood burst, lowered onto the body.</summary>
internal static class ZombieBlood
{
    // The hit rules spawn this 2 to 3 m above the zombie's feet, over its head; the spray belongs on the body.
    private static readonly Vector3 SprayOffset = new(0f, -1.5f, 0f);

    private const float Lifetime = 1f;

    public static Template Template { get; } = new("ZombieBlood", game =>
    {
        var root = new Entity("ZombieBlood");
        var spray = ShotEffects.Blood.Build(game);
        spray.Transform.SetParent(root.Transform, keepWorld: false);
        spray.Transform.LocalPosition = SprayOffset;
        root.Add(new Destroyscript { destroytime = Lifetime });
        return root;
    });
}
