using System.Numerics;

namespace Homestead.Content.World;

/// <summary>
/// Where everything on the homestead stands, in world metres. X runs east, Z south; the farmhouse sits at the
/// origin on a flattened hilltop with its porch facing north (-Z), towards the main approach out of the woods.
/// Ground points are (world X, world Z) pairs.
/// </summary>
internal static class MapPlan
{
    /// <summary>The map spans -HalfSize..HalfSize on X and Z.</summary>
    public const float HalfSize = 110f;

    /// <summary>Spacing of the terrain's height samples.</summary>
    public const float CellSize = 2f;

    /// <summary>Height of the flattened hilltop the yard stands on.</summary>
    public const float PlateauHeight = 6f;

    /// <summary>How far the house floor and porch deck stand above the yard.</summary>
    public const float FloorRise = 0.3f;

    public const float FloorHeight = PlateauHeight + FloorRise;

    /// <summary>Half the house's footprint: 10 m along X, 8 m deep.</summary>
    public static readonly Vector2 HouseHalf = new(5f, 4f);

    /// <summary>Z of the porch deck's front edge; the deck runs from the front wall (z = -4) to here.</summary>
    public const float PorchFront = -6.6f;

    public static readonly Vector2 YardMin = new(-22f, -24f);
    public static readonly Vector2 YardMax = new(22f, 20f);

    /// <summary>Width of a fence gap that a barricade closes.</summary>
    public const float GapWidth = 3.4f;

    /// <summary>The farm gate at the back, which is never barricaded, so the yard can always be reached.</summary>
    public static readonly Vector2 BackGate = new(0f, YardMax.Y);

    public const float BackGateWidth = 4f;

    /// <summary>
    /// The approaches, from their spawn end at the map's edge to the yard. The first seven end at the fence gaps of
    /// barricades 0–6; the last is the farm lane through the back gate.
    /// </summary>
    public static readonly MapPath[] Paths =
    {
        new("North track", 3f, new(0f, -101f), new(-4f, -84f), new(3f, -64f), new(-2f, -46f), new(0f, -32f), new(0f, -24f), new(0f, -14f), new(0f, -7.8f)),
        new("East track", 2.4f, new(101f, -8f), new(80f, -2f), new(58f, -9f), new(38f, -4f), new(28f, -6f), new(22f, -6f), new(16f, -6f)),
        new("West track", 2.4f, new(-101f, -3f), new(-80f, -9f), new(-58f, -2f), new(-38f, -8f), new(-28f, -6f), new(-22f, -6f), new(-16f, -6f)),
        new("North-east track", 2.2f, new(80f, -92f), new(64f, -72f), new(44f, -54f), new(26f, -36f), new(14f, -27f), new(14f, -24f), new(12f, -18f)),
        new("North-west track", 2.2f, new(-82f, -90f), new(-64f, -70f), new(-44f, -53f), new(-26f, -36f), new(-14f, -27f), new(-14f, -24f), new(-12f, -18f)),
        new("South-east track", 2.2f, new(97f, 70f), new(78f, 54f), new(56f, 40f), new(36f, 22f), new(27f, 11f), new(22f, 10f), new(16f, 9f)),
        new("South-west track", 2.2f, new(-97f, 72f), new(-78f, 56f), new(-56f, 42f), new(-36f, 24f), new(-27f, 11f), new(-22f, 10f), new(-16f, 9f)),
        new("Farm lane", 3.4f, new(0f, 102f), new(4f, 84f), new(-2f, 64f), new(2f, 44f), new(0f, 30f), new(0f, 20f), new(0f, 9f)),
    };

    /// <summary>
    /// Barricade slots in purchase order: the north gate on the main track first, then the side gates, the front
    /// corners, the back corners, and last a barrier across the farm lane in front of the open back gate.
    /// </summary>
    public static readonly SlotSpot[] Barricades =
    {
        new(new(0f, -24f), new(0f, -1f), 3.9f),
        new(new(22f, -6f), new(1f, 0f), 3.9f),
        new(new(-22f, -6f), new(-1f, 0f), 3.9f),
        new(new(14f, -24f), new(0f, -1f), 3.9f),
        new(new(-14f, -24f), new(0f, -1f), 3.9f),
        new(new(22f, 10f), new(1f, 0f), 3.9f),
        new(new(-22f, 10f), new(-1f, 0f), 3.9f),
        new(new(0f, 29f), new(0f, 1f), 4.8f),
    };

    /// <summary>Spike-trap slots in purchase order, each on a path a few strides outside its gate.</summary>
    public static readonly (int Path, Vector2 Near)[] Traps =
    {
        (0, new(0f, -35f)),
        (1, new(33f, -5f)),
        (2, new(-33f, -7f)),
        (3, new(23f, -34f)),
        (4, new(-23f, -34f)),
        (7, new(0f, 39f)),
    };

    public static readonly FieldPlan[] Fields =
    {
        new(new(-62f, -72f), new(-10f, -38f), FieldKind.Wheat, false),
        new(new(10f, -72f), new(58f, -38f), FieldKind.Ploughed, true),
        new(new(14f, 30f), new(66f, 80f), FieldKind.Ploughed, false),
        new(new(-72f, 50f), new(-30f, 86f), FieldKind.Stubble, true),
    };

    public static readonly Vector2 Barn = new(-19f, 40f);
    public static readonly Vector2 BarnHalf = new(5f, 7f);
    public static readonly Vector2 Shed = new(-15.5f, 15.5f);
    public static readonly Vector2 Well = new(-9f, -12f);
    public static readonly Vector2 Trough = new(10f, -12f);
    public static readonly Vector2 Woodpile = new(-6.2f, 0.2f);
    public static readonly Vector2 Tractor = new(-7.5f, 35f);
    public static readonly Vector2 Truck = new(9f, 62f);
    public static readonly Vector2 Kennel = new(-9f, 12f);
    public static readonly Vector2 KennelFacing = Vector2.Normalize(new(1f, -1f));
    public static readonly Vector2 Outhouse = new(14.5f, 15.5f);
    public static readonly Vector2 OuthouseFacing = Vector2.Normalize(new(-1f, -1f));
    public static readonly Vector2 YardOak = new(-16f, -15f);

    /// <summary>Where the weapon on show turns: on the table at the porch's east end.</summary>
    public static readonly Vector3 WeaponStand = new(3.5f, FloorHeight + 1.12f, -4.6f);

    public static readonly Vector2[] LanternPosts = { new(-2.7f, -25f), new(2.7f, -25f), new(23f, -8.5f), new(-23f, -8.5f), new(2.9f, 20.8f) };

    /// <summary>Rocks as (world X, world Z, size in metres).</summary>
    public static readonly Vector3[] Rocks =
    {
        new(-68f, -30f, 1.6f), new(-73f, -23f, 1f), new(64f, -28f, 1.5f), new(70f, -19f, 0.9f), new(-42f, -22f, 0.9f),
        new(44f, -21f, 1.2f), new(-30f, 30f, 1.1f), new(-22f, 66f, 1.3f), new(34f, 90f, 1.5f), new(-58f, 96f, 1.8f),
        new(86f, 30f, 2f), new(-88f, 34f, 1.7f), new(20f, -88f, 1.6f), new(-24f, -91f, 2.1f), new(58f, -84f, 1.4f),
        new(-48f, -16f, 1f), new(28f, 48f, 0.8f),
    };

    /// <summary>Round hay bales as (world X, world Z, turn in degrees).</summary>
    public static readonly Vector3[] RoundBales =
    {
        new(-40f, 58f, 20f), new(-47f, 67f, 80f), new(-57f, 59f, 140f), new(-63f, 75f, 10f), new(-44f, 79f, 60f),
        new(-35f, 71f, 110f), new(-11f, 48f, 90f), new(-12.8f, 50.2f, 30f),
    };
}
