using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Models;

/// <summary>
/// First-person models of the eight weapons at about real size, in metres: the grip at the origin, the barrel along
/// -Z, up +Y. Each copy has a "Muzzle" child at the barrel's end, a "Magazine" child that a reload can move, a
/// "Scope" child on the sniper rifle (centred on the scope's sight line) and a "ForeEnd" child on the shotgun (the
/// pump). Meshes are made once per weapon and shared by every copy.
/// </summary>
public static partial class WeaponModels
{
    public const string MuzzleName = "Muzzle";
    public const string MagazineName = "Magazine";
    public const string ScopeName = "Scope";
    public const string ForeEndName = "ForeEnd";

    /// <summary>How many weapons have models: ids 0 to 7.</summary>
    public const int Count = 8;

    private static readonly Lazy<WeaponParts>[] Parts =
    [
        new(M9), new(Glock17), new(M24), new(Mp5), new(Hk416), new(Ak47), new(M249), new(PumpShotgun),
    ];

    /// <summary>A new copy of the weapon's model, every entity on <paramref name="layer"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">There is no weapon with that id.</exception>
    public static Entity Build(int weaponId, int layer = Layers.Default)
    {
        var parts = PartsOf(weaponId);
        var root = new Entity(parts.Name) { Layer = layer };
        root.Add(new MeshRenderer(parts.Body, ModelMaterials.Weapons));
        foreach (var piece in parts.Pieces)
        {
            var child = new Entity(piece.Name, piece.Pivot, parent: root.Transform) { Layer = layer };
            child.Add(new MeshRenderer(piece.Mesh, ModelMaterials.Weapons));
        }

        _ = new Entity(MuzzleName, parts.Muzzle, parent: root.Transform) { Layer = layer };
        return root;
    }

    /// <summary>Where the weapon's muzzle is, in the model's own space.</summary>
    /// <exception cref="ArgumentOutOfRangeException">There is no weapon with that id.</exception>
    public static Vector3 MuzzleOf(int weaponId) => PartsOf(weaponId).Muzzle;

    private static WeaponParts PartsOf(int weaponId)
    {
        if ((uint)weaponId >= Count) throw new ArgumentOutOfRangeException(nameof(weaponId), weaponId, $"Weapon models exist for ids 0 to {Count - 1}.");
        return Parts[weaponId].Value;
    }
}
