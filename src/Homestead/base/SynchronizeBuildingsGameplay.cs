using Homestead.Platform.Core;
using Homestead.State;

namespace Homestead.Base;

/// <summary>
/// In the day, removes every building that has not been bought, so the day is played in the base as built; then
/// removes itself. It runs before the rest of the scene is created, so nothing starts on a building that goes.
/// </summary>
[RunOrder(-900)]
public sealed class SynchronizeBuildingsGameplay : Component
{
    /// <summary>The day's barricades, in the base's purchase order (scene).</summary>
    public Entity[] _Barricades = [];

    /// <summary>The day's trap slots, in the base's purchase order (scene).</summary>
    public Entity[] _Traps = [];

    /// <summary>The day's toilet (scene).</summary>
    public Entity? _ToiletGO;

    /// <summary>The day's house upgrade (scene).</summary>
    public Entity? _HouseUpgrade;

    protected override void OnCreate()
    {
        if (initscript.ToiletBuilt == 0) Remove(_ToiletGO);
        if (initscript.HouseUpgradeBuilt == 0) Remove(_HouseUpgrade);
        for (var i = Math.Max(0, initscript.BarricadesLevel - 1); i < _Barricades.Length; i++) Remove(_Barricades[i]);
        for (var i = Math.Max(0, initscript.TrapsLevel - 1); i < _Traps.Length; i++) Remove(_Traps[i]);
        Game.Destroy(Entity);
    }

    private void Remove(Entity? building)
    {
        if (building is not null) Game.Destroy(building);
    }
}
