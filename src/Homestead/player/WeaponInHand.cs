using Homestead.Enemies;

namespace Homestead.Player;

/// <summary>Finds weapon records of the day's catalogue by id.</summary>
internal static class WeaponInHand
{
    /// <summary>The record of the weapon in hand.</summary>
    public static Weapon Record => RecordOf(scrstrileni.weaponequiped);

    /// <summary>The record at position <paramref name="id"/> of the day's catalogue.</summary>
    /// <exception cref="InvalidOperationException">There is no day registry, or the id is not in its catalogue.</exception>
    public static Weapon RecordOf(int id)
    {
        var records = GameController._Instance?._WeaponInfos
            ?? throw new InvalidOperationException("Weapon records are read from the day's registry, but no GameController is running.");
        if ((uint)id >= (uint)records.Count)
            throw new InvalidOperationException($"Weapon id {id} is not in the day's catalogue of {records.Count} records; check the loadout and the registry's _WeaponInfos.");
        return records[id];
    }
}
