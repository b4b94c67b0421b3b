/*
 * Builds weapon models by id and checks the properties that other code can rely on. The cases read
 * entities found by the part names in WeaponModels, and mesh bounds taken from the weapon's root
 * entity. They cover muzzle placement, optional parts, mesh sharing, relative lengths and the
 * refusal of ids outside 0 to 7. Collect gathers the whole entity tree for the layer check.
 */
using Homestead.Content.Models;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Tests.Models;

public sealed class WeaponModelTests
{
    public static TheoryData<int> Ids() => new() { 0, 1, 2, 3, 4, 5, 6, 7 };

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_weapon_has_its_muzzle_at_the_front_of_the_barrel_and_a_movable_magazine(int id)
    {
        var weapon = WeaponModels.Build(id, Layers.FirstPersonWeapon);

        var muzzle = weapon.FindChild(WeaponModels.MuzzleName);
        var magazine = weapon.FindChild(WeaponModels.MagazineName);
        Assert.NotNull(muzzle);
        Assert.NotNull(magazine);
        // The muzzle must be a direct child of the weapon, because its local position is compared
        // below with the bounds of the root's own mesh.
        Assert.Equal(weapon.Transform, muzzle.Transform.Parent);
        Assert.NotNull(magazine.Get<MeshRenderer>()?.Mesh);

        var body = weapon.Get<MeshRenderer>()!.Mesh!.Bounds;
        var tip = muzzle.Transform.LocalPosition;
        Assert.True(tip.Z < -0.12f, $"the muzzle lies ahead of the grip, at {tip}");
        // Forward is -Z, so Min.Z is the front of the body mesh. The muzzle may lie up to 1 cm
        // ahead of it or 2 cm behind it.
        Assert.InRange(tip.Z - body.Min.Z, -0.01f, 0.02f);
        Assert.InRange(tip.Y, body.Min.Y, body.Max.Y);
        Assert.InRange(MathF.Abs(tip.X), 0f, 0.005f);

        var entities = new List<Transform>();
        Collect(weapon.Transform, entities);
        // Checking the whole tree catches a part that was left on another layer than the one
        // passed to Build.
        Assert.All(entities, t => Assert.Equal(Layers.FirstPersonWeapon, t.Entity.Layer));
    }

    [Fact]
    public void The_sniper_rifle_has_a_scope_over_its_barrel_and_the_shotgun_a_pump()
    {
        var sniper = WeaponModels.Build(2);
        var scope = sniper.FindChild(WeaponModels.ScopeName);
        Assert.NotNull(scope);
        Assert.True(scope.Transform.LocalPosition.Y > WeaponModels.MuzzleOf(2).Y + 0.03f);
        Assert.NotNull(WeaponModels.Build(7).FindChild(WeaponModels.ForeEndName));
        Assert.Null(WeaponModels.Build(4).FindChild(WeaponModels.ScopeName));
    }

    [Fact]
    public void Copies_share_their_meshes_and_distinct_weapons_do_not()
    {
        var first = WeaponModels.Build(5);
        var second = WeaponModels.Build(5);
        Assert.Same(first.Get<MeshRenderer>()!.Mesh, second.Get<MeshRenderer>()!.Mesh);
        Assert.Same(first.FindChild(WeaponModels.MagazineName)!.Get<MeshRenderer>()!.Mesh, second.FindChild(WeaponModels.MagazineName)!.Get<MeshRenderer>()!.Mesh);
        // Without this check, one mesh handed out for every id would pass the two sharing checks
        // above.
        Assert.NotSame(first.Get<MeshRenderer>()!.Mesh, WeaponModels.Build(4).Get<MeshRenderer>()!.Mesh);
    }

    [Fact]
    public void The_long_guns_are_longer_than_the_pistols()
    {
        // Measures the root mesh along the barrel axis, so parts with their own entity, such as
        // the magazine, don't count.
        float Length(int id) => WeaponModels.Build(id).Get<MeshRenderer>()!.Mesh!.Bounds.Size.Z;
        Assert.InRange(Length(0), 0.17f, 0.26f);
        Assert.InRange(Length(1), 0.15f, 0.24f);
        Assert.True(Length(2) > 1f, "the sniper rifle is over a metre long");
        Assert.True(Length(3) < Length(4) && Length(4) < Length(6));
    }

    /// <summary>
    /// These are the nearest ids outside the range, one on each side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(8)]
    public void An_unknown_id_is_refused_with_the_range(int id)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => WeaponModels.Build(id));
        Assert.Contains("0 to 7", error.Message);
    }

    /// <summary>
    /// Adds the transform itself and then its descendants, depth first, so the root is checked too.
    /// </summary>
    private static void Collect(Transform t, List<Transform> into)
    {
        into.Add(t);
        foreach (var c in t.Children) Collect(c, into);
    }
}
