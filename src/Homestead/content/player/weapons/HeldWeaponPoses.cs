namespace Homestead.Content.Player;

/// <summary>The eight weapons' first-person poses, by weapon id.</summary>
internal static class HeldWeaponPoses
{
    // The kickback component multiplies both kicks by 60 and moves by 0.02 of that, so a value k moves the model
    // 1.2 × k metres: -0.04 is about 5 cm back towards the eye. Heavier weapons kick harder and flash bigger.
    private static readonly HeldWeaponPose[] ById =
    [
        new(Rest: new(0.14f, -0.15f, -0.42f), Aim: new(0f, -0.09f, -0.36f), RestYaw: 2f, Kickback: -0.035f, VerticalKickback: 0.012f, FlashSize: 0.7f),
        new(Rest: new(0.14f, -0.15f, -0.42f), Aim: new(0f, -0.09f, -0.36f), RestYaw: 2f, Kickback: -0.03f, VerticalKickback: 0.01f, FlashSize: 0.7f),
        new(Rest: new(0.15f, -0.17f, -0.44f), Aim: new(0f, -0.105f, -0.22f), RestYaw: 0f, Kickback: -0.08f, VerticalKickback: 0.025f, FlashSize: 1.3f),
        new(Rest: new(0.14f, -0.16f, -0.36f), Aim: new(0f, -0.12f, -0.32f), RestYaw: 0f, Kickback: -0.025f, VerticalKickback: 0.006f, FlashSize: 0.85f),
        new(Rest: new(0.14f, -0.16f, -0.36f), Aim: new(0f, -0.122f, -0.34f), RestYaw: 0f, Kickback: -0.035f, VerticalKickback: 0.008f, FlashSize: 1f),
        new(Rest: new(0.14f, -0.16f, -0.36f), Aim: new(0f, -0.115f, -0.33f), RestYaw: 0f, Kickback: -0.04f, VerticalKickback: 0.01f, FlashSize: 1.05f),
        new(Rest: new(0.16f, -0.19f, -0.38f), Aim: new(0f, -0.15f, -0.4f), RestYaw: 0f, Kickback: -0.03f, VerticalKickback: 0.006f, FlashSize: 1.15f),
        new(Rest: new(0.15f, -0.17f, -0.36f), Aim: new(0f, -0.097f, -0.34f), RestYaw: 0f, Kickback: -0.075f, VerticalKickback: 0.03f, FlashSize: 1.5f),
    ];

    /// <exception cref="ArgumentOutOfRangeException">There is no weapon with that id.</exception>
    public static HeldWeaponPose Of(int weaponId)
    {
        if ((uint)weaponId >= (uint)ById.Length) throw new ArgumentOutOfRangeException(nameof(weaponId), weaponId, $"Weapon poses exist for ids 0 to {ById.Length - 1}.");
        return ById[weaponId];
    }
}
