using System.Numerics;

namespace Homestead.Content.Models;

/// <summary>
/// The dog's bone tree in metres, about a German shepherd's size: the body level at <see cref="BodyHeight"/>, facing
/// -Z, the legs hanging along -Y from their shoulder and hip joints to paws on y = 0.
/// </summary>
internal static class DogSkeleton
{
    public const int Body = 0, Head = 1, Tail = 2, FrontLegLeft = 3, FrontLegRight = 4, BackLegLeft = 5, BackLegRight = 6;
    public const int Count = 7;

    public const float BodyHeight = 0.55f;

    /// <summary>The tail's direction at rest: back and down.</summary>
    public static readonly Vector3 TailDirection = Vector3.Normalize(new Vector3(0f, -0.6f, 0.8f));

    /// <summary>The head's direction at rest: up and forward along the neck.</summary>
    private static readonly Vector3 NeckDirection = Vector3.Normalize(new Vector3(0f, 0.6f, -0.8f));

    public static int ParentOf(int bone) => bone == Body ? -1 : Body;

    public static Vector3 Position(int bone) => bone switch
    {
        Body => new Vector3(0f, BodyHeight, 0f),
        Head => new Vector3(0f, 0.1f, -0.34f),
        Tail => new Vector3(0f, 0.08f, 0.37f),
        FrontLegLeft => new Vector3(-0.08f, -0.06f, -0.26f),
        FrontLegRight => new Vector3(0.08f, -0.06f, -0.26f),
        BackLegLeft => new Vector3(-0.08f, -0.04f, 0.27f),
        _ => new Vector3(0.08f, -0.04f, 0.27f),
    };

    public static BoneBody BodyOf(int bone) => bone switch
    {
        Body => new BoneBody(new Vector3(0f, 0f, 0f), new Vector3(0.24f, 0.28f, 0.74f), 22f),
        Head => new BoneBody(new Vector3(0f, 0.15f, -0.13f), new Vector3(0.16f, 0.24f, 0.3f), 3f),
        Tail => new BoneBody(TailDirection * 0.2f, new Vector3(0.07f, 0.26f, 0.32f), 0.5f),
        _ => new BoneBody(new Vector3(0f, -0.24f, 0f), new Vector3(0.08f, 0.48f, 0.1f), 1.5f),
    };

    public static BoneJoint? Joint(int bone) => bone switch
    {
        Body => null,
        Head => new BoneJoint(Vector3.Zero, NeckDirection, 35f, -20f, 20f),
        Tail => new BoneJoint(Vector3.Zero, TailDirection, 50f, -10f, 10f),
        _ => new BoneJoint(Vector3.Zero, -Vector3.UnitY, 50f, -10f, 10f),
    };
}
