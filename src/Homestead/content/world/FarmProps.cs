using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// Places the farm's scenery around the house, each piece with its solid collider tagged "mapprops": the barn,
/// shed, tractor and old truck, the yard's well, trough, woodpile, kennel, crates and weapon table, and the
/// rocks, bales and lantern posts about the fields.
/// </summary>
internal static class FarmProps
{
    public static void Build(MapAssembly map)
    {
        Buildings(map);
        Vehicles(map);
        Yard(map);
        Fields(map);
        foreach (var post in MapPlan.LanternPosts) LanternModel.Post(map, post, Facing.Yaw(TowardsNearestGap(post)));
    }

    private static void Buildings(MapAssembly map)
    {
        var barnYaw = Facing.Yaw(new Vector2(1f, 0f));
        var barnFoot = map.OnGround(MapPlan.Barn, 0.1f);
        var barn = map.Own("Barn", map.Materials.Scenery);
        barn.At(barnFoot, barnYaw);
        map.Lanterns.At(barnFoot, barnYaw);
        BarnModel.Add(barn, map.Lanterns);
        barn.Done();
        map.Lanterns.Done();
        map.Solid("Barn", barnFoot + new Vector3(0f, BarnModel.Size.Y * 0.5f, 0f), BarnModel.Size, barnYaw);

        Place(map, "Shed", MapPlan.Shed, Facing.Yaw(new Vector2(1f, -1f)), ShedModel.Size, ShedModel.Add);
        Place(map, "Kennel", MapPlan.Kennel, Facing.Yaw(MapPlan.KennelFacing), new Vector3(1f, 1.35f, 1.3f), YardPropModels.Kennel);
    }

    private static void Vehicles(MapAssembly map)
    {
        Place(map, "Tractor", MapPlan.Tractor, Facing.Yaw(new Vector2(0.55f, -1f)), TractorModel.Size, TractorModel.Add);

        // The truck sits on a flat front tyre, leaning a little.
        var yaw = Facing.Yaw(new Vector2(1f, -0.35f));
        var foot = map.OnGround(MapPlan.Truck, 0.05f);
        var b = map.Near(MapPlan.Truck, map.Materials.Scenery);
        b.Transform = Matrix4x4.CreateFromYawPitchRoll(yaw, 0.025f, 0.05f) * Matrix4x4.CreateTranslation(foot);
        TruckModel.Add(b);
        b.Done();
        map.Solid("Old truck", foot + new Vector3(0f, TruckModel.Size.Y * 0.5f, 0f), TruckModel.Size, yaw);
    }

    private static void Yard(MapAssembly map)
    {
        Place(map, "Well", MapPlan.Well, 0.3f, new Vector3(1.9f, 1.1f, 1.9f), YardPropModels.Well);
        Place(map, "Water trough", MapPlan.Trough, 0f, new Vector3(2.25f, 0.6f, 0.75f), YardPropModels.Trough);
        Place(map, "Woodpile", MapPlan.Woodpile, MathF.PI * 0.5f, new Vector3(2.2f, 1.15f, 0.6f), b => YardPropModels.Woodpile(b, 5));

        var porch = new Vector3(-4.2f, MapPlan.FloorHeight, -5.1f);
        var crates = map.Near(Facing.Flat(porch), map.Materials.Scenery);
        YardPropModels.Crate(crates, porch, 0.62f, 0.1f, MapPalette.WoodLight);
        YardPropModels.Crate(crates, porch + new Vector3(0.05f, 0.62f, 0f), 0.5f, -0.25f, MapPalette.Wood);
        YardPropModels.Crate(crates, porch + new Vector3(0f, 0f, 0.72f), 0.55f, 0.05f, MapPalette.Wood);
        crates.Done();
        map.Solid("Porch crates", porch + new Vector3(0f, 0.55f, 0.35f), new Vector3(0.75f, 1.1f, 1.4f));

        var bench = new Vector3(-1.6f, MapPlan.FloorHeight, -4.35f);
        var benchBuilder = map.Near(Facing.Flat(bench), map.Materials.Scenery);
        benchBuilder.At(bench);
        YardPropModels.Bench(benchBuilder);
        benchBuilder.Done();
        map.Solid("Porch bench", bench + new Vector3(0f, 0.45f, 0f), new Vector3(1.3f, 0.9f, 0.45f));

        Place(map, "Rain barrel", new Vector2(5.5f, -3.2f), 0f, new Vector3(0.75f, 0.9f, 0.75f), YardPropModels.RainBarrel);
        Draw(map, new Vector2(-15f, 5f), 0f, b => YardPropModels.Clothesline(b, 6f));
        map.Post("Clothes post", map.OnGround(new Vector2(-15f, 2f)), 0.1f, 2f);
        map.Post("Clothes post", map.OnGround(new Vector2(-15f, 8f)), 0.1f, 2f);
        Draw(map, new Vector2(9f, 8.5f), 0f, b => YardPropModels.GardenBed(b, new Vector2(4.5f, 3.1f), 8));

        CrateStack(map, new Vector2(-12.2f, 17.4f), 0.4f);
        CrateStack(map, new Vector2(-10.6f, 44f), -0.2f);

        var table = new Vector3(MapPlan.WeaponStand.X, MapPlan.FloorHeight, MapPlan.WeaponStand.Z);
        var tableBuilder = map.Near(Facing.Flat(table), map.Materials.Scenery);
        tableBuilder.At(table);
        YardPropModels.WeaponTable(tableBuilder, MapPlan.WeaponStand.Y - MapPlan.FloorHeight);
        tableBuilder.Done();
        map.Solid("Weapon table", table + new Vector3(0f, 0.45f, 0f), new Vector3(1.8f, 0.9f, 0.72f));
    }

    private static void CrateStack(MapAssembly map, Vector2 at, float yaw)
    {
        var foot = map.OnGround(at, 0.03f);
        var b = map.Near(at, map.Materials.Scenery);
        YardPropModels.Crate(b, foot, 0.85f, yaw, MapPalette.Wood);
        YardPropModels.Crate(b, foot + new Vector3(0.05f, 0.85f, 0.02f), 0.6f, yaw + 0.35f, MapPalette.WoodLight);
        YardPropModels.Crate(b, foot + Vector3.Transform(new Vector3(0.95f, 0f, 0.1f), Facing.Rotation(yaw)), 0.65f, yaw - 0.2f, MapPalette.WoodWeathered);
        b.Done();
        map.Solid("Crates", foot + Vector3.Transform(new Vector3(0.4f, 0.72f, 0.05f), Facing.Rotation(yaw)), new Vector3(1.9f, 1.45f, 1f), yaw);
    }

    /// <summary>Rocks and bales far out in the fields share one mesh: grass may grow round them, and they are few triangles.</summary>
    private static void Fields(MapAssembly map)
    {
        var clutter = map.Own("Field clutter", map.Materials.Scenery);
        for (var i = 0; i < MapPlan.Rocks.Length; i++)
        {
            var rock = MapPlan.Rocks[i];
            var foot = map.OnGround(new Vector2(rock.X, rock.Y));
            FieldPropModels.Rock(clutter, foot, LowestAround(map, new Vector2(rock.X, rock.Y), rock.Z), rock.Z, 500 + i);
            clutter.Done();
            map.Boulder("Rock", foot + new Vector3(0f, rock.Z * 0.1f, 0f), rock.Z * 0.45f);
        }

        foreach (var bale in MapPlan.RoundBales)
        {
            var at = new Vector2(bale.X, bale.Y);
            var nearBarn = Vector2.Distance(at, MapPlan.Barn) < 15f;
            Place(map, "Round bale", at, bale.Z * MathUtil.Deg2Rad, new Vector3(1.3f, 1.45f, 1.45f), FieldPropModels.RoundBale, nearBarn ? null : clutter);
        }

        Place(map, "Bale stack", new Vector2(-22f, 47f), 0.1f, new Vector3(1.05f, 0.9f, 1.6f), FieldPropModels.BaleStack);
    }

    /// <summary>
    /// The lowest the ground is drawn at any detail level within <paramref name="reach"/> of a point, less a margin
    /// for rough edges.
    /// </summary>
    private static float LowestAround(MapAssembly map, Vector2 at, float reach)
    {
        var lowest = map.Drawn.LowestAtWorld(at.X, at.Y);
        for (var k = 0; k < 8; k++)
        {
            var (sin, cos) = MathF.SinCos(k * MathF.Tau / 8f);
            var around = at + new Vector2(cos, sin) * reach;
            lowest = MathF.Min(lowest, map.Drawn.LowestAtWorld(around.X, around.Y));
        }

        return lowest - 0.05f;
    }

    /// <summary>Draws a model standing on the ground at a map point and gives it one box collider of the given size.</summary>
    private static void Place(MapAssembly map, string name, Vector2 at, float yaw, Vector3 size, Action<MeshBuilder> model, MeshBuilder? into = null)
    {
        var foot = Draw(map, at, yaw, model, into);
        map.Solid(name, foot + new Vector3(0f, size.Y * 0.5f, 0f), size, yaw);
    }

    /// <summary>Draws a model standing on the ground at a map point, into <paramref name="into"/> or else the mesh of its neighbourhood.</summary>
    private static Vector3 Draw(MapAssembly map, Vector2 at, float yaw, Action<MeshBuilder> model, MeshBuilder? into = null)
    {
        var foot = map.OnGround(at, 0.05f);
        var b = into ?? map.Near(at, map.Materials.Scenery);
        b.At(foot, yaw);
        model(b);
        b.Done();
        return foot;
    }

    /// <summary>The direction from a lantern post to the closest gap or gate, so its lamp hangs over the way in.</summary>
    private static Vector2 TowardsNearestGap(Vector2 post)
    {
        var best = MapPlan.BackGate;
        foreach (var spot in MapPlan.Barricades)
        {
            if (Vector2.Distance(spot.Position, post) < Vector2.Distance(best, post)) best = spot.Position;
        }

        var offset = best - post;
        return MathF.Abs(offset.X) > MathF.Abs(offset.Y) ? new Vector2(MathF.Sign(offset.X), 0f) : new Vector2(0f, MathF.Sign(offset.Y));
    }
}
