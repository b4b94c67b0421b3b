using System.Numerics;
using Homestead.Allies;
using Homestead.Content.Models;
using Homestead.Platform.Core;
using Homestead.Platform.Navigation;
using Homestead.Platform.Physics;

namespace Homestead.Content.Allies;

/// <summary>The guard dog: a shepherd on a navigation agent shared with the zombies, with its run and attack animations.</summary>
public static class DogTemplate
{
    /// <summary>A sprint well above the zombies' jog, so the dog catches any of them within its range.</summary>
    private const float RunSpeed = 7f;

    private const float Acceleration = 14f;
    private const float CrowdRadius = 0.35f;

    /// <summary>The dog halts at the zombie's legs instead of running into it.</summary>
    private const float StoppingDistance = 0.9f;

    /// <summary>Teammates outrank the dog, the dog outranks the zombies.</summary>
    private const int AvoidancePriority = 40;

    /// <summary>The body from chest to rump, which the player or a teammate touches.</summary>
    private static readonly Vector3 TouchSize = new(0.5f, 0.6f, 1.2f);

    /// <summary>A dog whose kennel is <paramref name="kennel"/>.</summary>
    public static Template Create(Transform kennel) => new("Dog", _ => Build(kennel));

    private static Entity Build(Transform kennel)
    {
        var rig = DogModel.Build();
        var root = rig.Root;
        root.Name = "Dog";
        root.Tag = "pet";
        var animator = rig.AddAnimator();
        var agent = root.Add(new NavAgent
        {
            Speed = RunSpeed,
            Acceleration = Acceleration,
            Radius = CrowdRadius,
            StoppingDistance = StoppingDistance,
            AvoidancePriority = AvoidancePriority,
        });
        AllyBody.AddTouchVolume(root, new BoxCollider { Size = TouchSize, Center = new Vector3(0f, 0.2f + TouchSize.Y * 0.5f, 0f) });
        root.Add(new PetAI { _DogHousePosition = kennel, _Nm = agent, _Animator = animator });
        AllyBody.PutOnLayer(root, Layers.Pet);
        return root;
    }
}
