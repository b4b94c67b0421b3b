namespace Homestead.Platform.Ui;

/// <summary>
/// The interface's pictures, drawn by code the first time each is asked for. Plain shapes are white so an
/// image's colour tints them; item icons and rank badges carry their own colours.
/// </summary>
public static partial class SpriteKit
{
    private static readonly Lazy<Sprite> CircleSprite = new(PaintCircle);
    private static readonly Lazy<Sprite> RingSprite = new(PaintRing);
    private static readonly Lazy<Sprite> VignetteSprite = new(PaintVignette);
    private static readonly Lazy<Sprite> CrosshairVerticalSprite = new(() => PaintCrosshairLine(vertical: true));
    private static readonly Lazy<Sprite> CrosshairHorizontalSprite = new(() => PaintCrosshairLine(vertical: false));
    private static readonly Lazy<Sprite> RoundedPanelSprite = new(PaintRoundedPanel);
    private static readonly Lazy<Sprite> ArrowUpSprite = new(() => PaintArrow(up: true));
    private static readonly Lazy<Sprite> ArrowDownSprite = new(() => PaintArrow(up: false));
    private static readonly Lazy<Sprite>[] CoinSprites = [new(PaintCoin), new(PaintCoinStack), new(PaintMoneyBag)];
    private static readonly Lazy<Sprite> MedkitSprite = new(PaintMedkit);
    private static readonly Lazy<Sprite> AmmoBoxSprite = new(PaintAmmoBox);
    private static readonly Lazy<Sprite> LockSprite = new(PaintLock);
    private static readonly Lazy<Sprite> TickSprite = new(PaintTick);
    private static readonly Lazy<Sprite> HeartSprite = new(PaintHeart);
    private static readonly Lazy<Sprite>[] RankSprites = CreateRankBadges();

    /// <summary>Number of rank badges (levels 1 to this).</summary>
    public const int RankCount = 10;

    /// <summary>Number of coin looks for <see cref="Coin"/>.</summary>
    public const int CoinLooks = 3;

    /// <summary>A filled white disc.</summary>
    public static Sprite Circle => CircleSprite.Value;

    /// <summary>A white circle outline.</summary>
    public static Sprite Ring => RingSprite.Value;

    /// <summary>Black towards the edges, clear in the middle: for wound and scope overlays.</summary>
    public static Sprite SoftVignette => VignetteSprite.Value;

    /// <summary>A white crosshair stroke with a dark rim, standing up.</summary>
    public static Sprite CrosshairLine => CrosshairVerticalSprite.Value;

    /// <summary>The crosshair stroke lying down.</summary>
    public static Sprite CrosshairLineHorizontal => CrosshairHorizontalSprite.Value;

    /// <summary>A white rounded rectangle.</summary>
    public static Sprite RoundedPanel => RoundedPanelSprite.Value;

    /// <summary>A white triangle pointing up.</summary>
    public static Sprite ArrowUp => ArrowUpSprite.Value;

    /// <summary>A white triangle pointing down.</summary>
    public static Sprite ArrowDown => ArrowDownSprite.Value;

    /// <summary>A red first-aid case with a white cross: a medkit.</summary>
    public static Sprite Medkit => MedkitSprite.Value;

    /// <summary>An olive box with three cartridges standing in it: ammunition.</summary>
    public static Sprite AmmoBox => AmmoBoxSprite.Value;

    /// <summary>A steel padlock: something not yet unlocked.</summary>
    public static Sprite Lock => LockSprite.Value;

    /// <summary>A white tick.</summary>
    public static Sprite Tick => TickSprite.Value;

    /// <summary>A red heart with a white plus: health.</summary>
    public static Sprite Heart => HeartSprite.Value;

    /// <summary>Money: 0 a single coin, 1 a stack of coins, 2 a bag of money (for rising price ranges).</summary>
    public static Sprite Coin(int look)
    {
        if (look < 0 || look >= CoinLooks) throw new ArgumentOutOfRangeException(nameof(look), $"Coin look {look} does not exist; there are {CoinLooks} (0 to {CoinLooks - 1}).");
        return CoinSprites[look].Value;
    }

    /// <summary>The badge of a rank level from 1 to 10; levels outside are shown as the nearest one.</summary>
    public static Sprite RankBadge(int level) => RankSprites[Math.Clamp(level, 1, RankCount) - 1].Value;
}
