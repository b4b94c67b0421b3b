using System.Numerics;
using Homestead.Platform.Navigation;

namespace Homestead.Tests.Navigation;

/// <summary>Small baked layouts shared by the navigation tests: 0.5 m cells, agents 0.4 m wide in radius.</summary>
internal static class NavScenes
{
    public const float AgentRadius = 0.4f;

    /// <summary>A thin wall along Z through the origin, from z = -6 to 6.</summary>
    public static readonly NavObstacle Wall = NavObstacle.Box(Vector2.Zero, new Vector2(0.25f, 6f));

    public static NavGrid Open(float half = 10f) => Bake(half);

    public static NavGrid WithWall() => Bake(10f, Wall);

    /// <summary>A closed square room around (5, 5), 4 m inside.</summary>
    public static NavGrid WithRoom() => Bake(
        10f,
        NavObstacle.Box(new Vector2(5f, 2.75f), new Vector2(2.5f, 0.25f)),
        NavObstacle.Box(new Vector2(5f, 7.25f), new Vector2(2.5f, 0.25f)),
        NavObstacle.Box(new Vector2(2.75f, 5f), new Vector2(0.25f, 2.5f)),
        NavObstacle.Box(new Vector2(7.25f, 5f), new Vector2(0.25f, 2.5f)));

    public static NavGrid Bake(float half, params NavObstacle[] obstacles) =>
        NavGrid.Bake(new NavBakeSettings(new Vector2(-half), new Vector2(half), 0.5f, AgentRadius), obstacles);

    public static Vector3 At(float x, float z) => new(x, 0f, z);

    public static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
}
