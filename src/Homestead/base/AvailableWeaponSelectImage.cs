using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Base;

/// <summary>Marks one entry of the weapon list while its weapon is the selected one.</summary>
public sealed class AvailableWeaponSelectImage : Component
{
    /// <summary>The entry's weapon id (scene).</summary>
    public int _WeaponID;

    /// <summary>The shop's display (scene).</summary>
    public WeaponSelectedMenu? _WeaponSelectedMenu;

    /// <summary>The entry's selection mark (scene).</summary>
    public UiNode? _SelectionMark;

    protected override void OnCreate() => UpdateButton();

    public void UpdateButton() => _SelectionMark?.Active = _WeaponSelectedMenu is not null && _WeaponSelectedMenu._SelectedWeapon == _WeaponID;
}
