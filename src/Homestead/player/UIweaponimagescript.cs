using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Player;

/// <summary>One HUD weapon picture, shown only while its weapon is in hand.</summary>
public sealed class UIweaponimagescript : Component
{
    /// <summary>The weapon id whose picture this is (scene).</summary>
    public int weaponindex;

    /// <summary>The picture on the HUD (scene).</summary>
    public UiNode? _Picture;

    /// <summary>Shows the picture when its weapon is in hand, hides it otherwise.</summary>
    public void UpdateWeaponImage() => _Picture?.Active = weaponindex == scrstrileni.weaponequiped;

    /// <summary>The same as <see cref="UpdateWeaponImage"/>, for interface and animation events.</summary>
    public void ZmenaZbrane() => UpdateWeaponImage();

    // Once more shortly after the start, when the day's weapon in hand has been chosen.
    protected override void OnCreate()
    {
        UpdateWeaponImage();
        Schedule(nameof(UpdateWeaponImage), 0.02f, UpdateWeaponImage);
    }
}
