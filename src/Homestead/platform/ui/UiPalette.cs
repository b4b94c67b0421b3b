namespace Homestead.Platform.Ui;

/// <summary>
/// The interface's one look: dark translucent panels, off-white text with a soft shadow, one warm amber for
/// everything that can be pressed, and big numbers. Sizes are in canvas units (1080 high).
/// </summary>
public static class UiPalette
{
    /// <summary>The dark translucent backdrop of panels.</summary>
    public static readonly UiColor Panel = UiColor.FromHex(0x12171C, 0.78f);
    /// <summary>A menu's panel over the moving 3D view: nearly solid, so its text reads against any background.</summary>
    public static readonly UiColor MenuPanel = UiColor.FromHex(0x12171C, 0.95f);
    /// <summary>A list that opens over other controls: solid, so nothing beneath shows through its options.</summary>
    public static readonly UiColor PanelSolid = UiColor.FromHex(0x1A2026);
    /// <summary>A lighter panel colour for boxes on a panel, such as fields and drop-downs.</summary>
    public static readonly UiColor PanelRaised = UiColor.FromHex(0x222A31, 0.86f);
    /// <summary>Black at 60 %, dimming the scene behind a dialog.</summary>
    public static readonly UiColor Overlay = UiColor.FromHex(0x000000, 0.6f);
    /// <summary>The off-white of ordinary text.</summary>
    public static readonly UiColor Text = UiColor.FromHex(0xF3EEE4);
    /// <summary>Greyer text for hints, captions and placeholders.</summary>
    public static readonly UiColor TextDim = UiColor.FromHex(0xB9B3A8);
    /// <summary>The near-black of text on an amber button.</summary>
    public static readonly UiColor TextOnAccent = UiColor.FromHex(0x1B1408);
    /// <summary>The colour of the soft shadow behind text.</summary>
    public static readonly UiColor Shadow = UiColor.FromHex(0x000000, 0.6f);
    /// <summary>The warm amber of everything that can be pressed.</summary>
    public static readonly UiColor Accent = UiColor.FromHex(0xF2A531);
    /// <summary>The dark grey of empty slider and progress tracks and of a toggle's box.</summary>
    public static readonly UiColor Track = UiColor.FromHex(0x3A4148, 0.9f);
    /// <summary>Green, for health and for things the player owns or has done.</summary>
    public static readonly UiColor Health = UiColor.FromHex(0x74C043);
    /// <summary>Red, for death and warnings.</summary>
    public static readonly UiColor Danger = UiColor.FromHex(0xD8472B);
    /// <summary>Grey for things that are unavailable.</summary>
    public static readonly UiColor Disabled = UiColor.FromHex(0x6B6F73);

    /// <summary>The corner radius of panels, buttons and fields, in canvas units.</summary>
    public const float CornerRadius = 14f;
    /// <summary>Text size for hints and captions.</summary>
    public const float SmallTextSize = 26f;
    /// <summary>Text size for ordinary text and button labels.</summary>
    public const float BodyTextSize = 34f;
    /// <summary>Text size for panel titles.</summary>
    public const float TitleTextSize = 56f;
    /// <summary>Text size for big numbers and banners.</summary>
    public const float NumberTextSize = 76f;
}
