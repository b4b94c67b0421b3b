using Homestead.Platform.Ui;
using Homestead.Player;

namespace Homestead.Content.Player;

/// <summary>
/// The player's HUD on the canvas: health, the day, the weapon in hand with its ammunition, the crosshair, the scope
/// view, the out-of-ammunition warning and the aim and switch buttons. It lies above the touch controls and below
/// the day's overlays and panels, the scope's view beneath both; <see cref="Root"/> is what the death hides.
/// </summary>
public sealed class PlayerHud
{
    private PlayerHud(UiGroup root)
    {
        Root = root;
    }

    /// <summary>The whole HUD.</summary>
    public UiGroup Root { get; }

    /// <summary>"+" and the health.</summary>
    public UiText HealthText { get; private init; } = null!;

    /// <summary>The health bar's fill.</summary>
    public UiImage HealthBar { get; private init; } = null!;

    /// <summary>"magazine / pocket" of the weapon in hand.</summary>
    public UiText AmmoText { get; private init; } = null!;

    /// <summary>"Day " and the day's number.</summary>
    public UiText DayText { get; private init; } = null!;

    /// <summary>Each weapon's picture, by weapon id.</summary>
    public IReadOnlyList<UiImage> WeaponPictures { get; private init; } = [];

    /// <summary>The crosshair, hidden while aiming or scoped.</summary>
    public UiNode Crosshair { get; private init; } = null!;

    /// <summary>The crosshair's four strokes and the way each moves out.</summary>
    public IReadOnlyList<(UiImage Line, LineDirection Direction)> CrosshairStrokes { get; private init; } = [];

    /// <summary>The scope view's own layer beneath the touch controls; it goes with <see cref="Root"/>.</summary>
    public UiGroup ScopeLayer { get; private init; } = null!;

    /// <summary>The sniper scope's view, shown while scoped.</summary>
    public UiNode ScopeOverlay { get; private init; } = null!;

    /// <summary>The out-of-ammunition warning's group.</summary>
    public UiGroup OutOfAmmo { get; private init; } = null!;

    /// <summary>The group of the aim and switch buttons; it fades with the touch controls.</summary>
    public UiGroup WeaponButtons { get; private init; } = null!;

    public UiButton AimButton { get; private init; } = null!;

    public UiButton SwitchButton { get; private init; } = null!;

    /// <summary>Builds the HUD on <paramref name="canvas"/> with a picture for each of <paramref name="weaponCount"/> weapons.</summary>
    public static PlayerHud Build(Canvas canvas, int weaponCount)
    {
        var (scopeLayer, scope) = ScopeVeil.Build(canvas);
        var root = canvas.Root.Add(new UiGroup("PlayerHud"));
        root.Stretch();
        var (health, bar) = HealthPanel.Build(root);
        var day = DayLabel.Build(root);
        var (ammo, pictures) = AmmoPanel.Build(root, weaponCount);
        var (crosshair, strokes) = CrosshairLines.Build(root);
        var warning = OutOfAmmoWarning.Build(root);
        var (buttons, aim, change) = AimAndSwitchButtons.Build(root);
        return new PlayerHud(root)
        {
            HealthText = health,
            HealthBar = bar,
            AmmoText = ammo,
            DayText = day,
            WeaponPictures = pictures,
            Crosshair = crosshair,
            CrosshairStrokes = strokes,
            ScopeLayer = scopeLayer,
            ScopeOverlay = scope,
            OutOfAmmo = warning,
            WeaponButtons = buttons,
            AimButton = aim,
            SwitchButton = change,
        };
    }
}
