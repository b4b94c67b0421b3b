using System.Numerics;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Enemies;

/// <summary>
/// The supply drops high over the yard: a medkit, ammunition, both, and ammunition again, released through the day,
/// each a crate under a striped parachute. A drop lies with its own z axis up, the way it sinks, so that its own y
/// axis, along which it slides off scenery, is level.
/// </summary>
internal static class SupplyDrops
{
    private static readonly (bool Medkit, bool Ammunition)[] Kinds = [(true, false), (false, true), (true, true), (false, true)];

    /// <summary>Seconds into the day at which each drop appears; a day-one wave is over in about a minute.</summary>
    private static readonly float[] ReleaseTimes = [25f, 50f, 80f, 120f];

    private static readonly Quaternion ZUp = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
    private static readonly Vector3 CrateSize = new(0.7f);

    private const float LaterReleaseGap = 40f;
    private const float Mass = 25f;

    // Air resistance of the canopy: gravity alone then settles near 3 m/s, on top of the drop's own sinking.
    private const float CanopyDrag = 3f;

    // Walking within a stride of the crate picks it up.
    private const float PickupRadius = 1.1f;

    private static readonly Lazy<Mesh> Canopy = new(CreateParachute);
    private static readonly Lazy<Mesh>[] Crates = [new(() => CreateCrate(true, false)), new(() => CreateCrate(false, true)), new(() => CreateCrate(true, true))];

    /// <summary>A drop at each spot, waiting to be released, and the releaser that lets them go.</summary>
    public static List<Airdropscript> Build(Game game, IReadOnlyList<Transform> spots)
    {
        var drops = new List<Airdropscript>(spots.Count);
        var schedule = new List<(Entity, float)>(spots.Count);
        for (var i = 0; i < spots.Count; i++)
        {
            var (medkit, ammunition) = Kinds[i % Kinds.Length];
            var drop = BuildOne(spots[i].Position, medkit, ammunition, i);
            drops.Add(drop);
            schedule.Add((drop.Entity, ReleaseAt(i)));
            game.Add(drop.Entity);
        }

        var releaser = new Entity("SupplyDrops");
        releaser.Add(new SupplyDropRelease { Releases = schedule });
        game.Add(releaser);
        return drops;
    }

    private static float ReleaseAt(int index) =>
        index < ReleaseTimes.Length ? ReleaseTimes[index] : ReleaseTimes[^1] + (index - ReleaseTimes.Length + 1) * LaterReleaseGap;

    private static Airdropscript BuildOne(Vector3 at, bool medkit, bool ammunition, int index)
    {
        var entity = new Entity("SupplyDrop" + index, at, ZUp) { Layer = Layers.Pickup };
        entity.SetActive(false);
        entity.Add(new RigidBody { Mass = Mass, Drag = CanopyDrag, FreezeRotation = true });
        entity.Add(new BoxCollider { Size = CrateSize });
        entity.Add(new SphereCollider { IsTrigger = true, Radius = PickupRadius });

        // The looks are built upright, so they hang under a child that undoes the drop's tilt.
        var upright = new Entity("Upright", rotation: Quaternion.Inverse(ZUp), parent: entity.Transform);
        var crate = Crates[medkit && ammunition ? 2 : medkit ? 0 : 1].Value;
        new Entity("Crate", parent: upright.Transform).Add(new MeshRenderer(crate, EnemyProps.Material));
        var parachute = new Entity("Parachute", parent: upright.Transform);
        parachute.Add(new MeshRenderer(Canopy.Value, EnemyProps.Material) { CastShadows = false });

        return entity.Add(new Airdropscript { IsLekarna = medkit, IsNaboje = ammunition, mujpadak = parachute });
    }

    private static Mesh CreateCrate(bool medkit, bool ammunition)
    {
        var b = new MeshBuilder(medkit ? 811 : 812) { Jitter = 0.006f };
        var s = CrateSize.X;
        var body = medkit && !ammunition ? EnemyProps.MedkitWhite : EnemyProps.CrateWood;
        b.Box(Vector3.Zero, CrateSize, body);
        b.Box(Vector3.Zero, new Vector3(s + 0.02f, 0.08f, s + 0.02f), EnemyProps.CrateWoodDark);
        if (ammunition) b.Box(new Vector3(0f, s * 0.5f + 0.005f, 0f), new Vector3(s * 0.8f, 0.01f, 0.12f), EnemyProps.Stencil);
        if (!medkit) return b.ToMesh("ammunition drop");

        // A red cross on the lid and on the front, where it reads from the ground.
        var top = medkit && ammunition ? new Vector3(0f, s * 0.5f + 0.012f, 0.18f) : new Vector3(0f, s * 0.5f + 0.012f, 0f);
        b.Box(top, new Vector3(0.34f, 0.012f, 0.1f), EnemyProps.MedkitRed);
        b.Box(top, new Vector3(0.1f, 0.012f, 0.34f), EnemyProps.MedkitRed);
        var front = new Vector3(0f, 0.12f, -s * 0.5f - 0.006f);
        b.Box(front, new Vector3(0.3f, 0.09f, 0.012f), EnemyProps.MedkitRed);
        b.Box(front, new Vector3(0.09f, 0.3f, 0.012f), EnemyProps.MedkitRed);
        return b.ToMesh("medkit drop");
    }

    private static Mesh CreateParachute()
    {
        var b = new MeshBuilder(813);
        const float height = 2.6f;
        const float radius = 1.5f;

        // A shallow dome: a cream skirt (what the player sees from below), a striped band, the crown and a vent cap.
        b.Frustum(new Vector3(0f, height, 0f), radius, radius * 0.86f, 0.2f, 12, EnemyProps.Canopy);
        b.Frustum(new Vector3(0f, height + 0.2f, 0f), radius * 0.86f, radius * 0.7f, 0.14f, 12, EnemyProps.CanopyStripe);
        b.Frustum(new Vector3(0f, height + 0.34f, 0f), radius * 0.7f, radius * 0.34f, 0.3f, 12, EnemyProps.Canopy);
        b.Frustum(new Vector3(0f, height + 0.64f, 0f), radius * 0.34f, radius * 0.1f, 0.1f, 12, EnemyProps.CanopyStripe);
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            var from = new Vector3(x * 0.33f, 0.35f, z * 0.33f);
            var to = new Vector3(x * radius * 0.68f, height + 0.02f, z * radius * 0.68f);
            var along = to - from;
            var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along)), MathF.Acos(Vector3.Normalize(along).Y));
            b.Box((from + to) * 0.5f, new Vector3(0.025f, along.Length(), 0.025f), EnemyProps.Cord, turn);
        }

        return b.ToMesh("parachute");
    }
}
