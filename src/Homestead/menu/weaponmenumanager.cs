using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Menu;

/// <summary>Shows in each loadout slot the picture of the weapon it holds, every frame; an empty slot shows none.</summary>
public sealed class weaponmenumanager : Component
{
    /// <summary>The primary slot's picture of each weapon, by weapon id (scene).</summary>
    public UiNode[] _PrimaryWeapons = [];

    /// <summary>The secondary slot's picture of each weapon, by weapon id; at least as many as the primary ones (scene).</summary>
    public UiNode[] _SecondaryWeapons = [];

    protected override void OnCreate()
    {
        UpdatePictures();
        MENUscript.draggingweapon = MENUscript.NothingDragged;
    }

    protected override void OnFrame() => UpdatePictures();

    private void UpdatePictures()
    {
        for (var i = 0; i < _PrimaryWeapons.Length; i++)
        {
            _PrimaryWeapons[i].Active = i == scrSTARTreference.primaryweapon;
            _SecondaryWeapons[i].Active = i == scrSTARTreference.secondaryweapon;
        }
    }
}
