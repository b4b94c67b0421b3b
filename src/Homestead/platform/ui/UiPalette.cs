namespace Homestead.Platform;

/// <summary>
/// The interface's one look: dark translucent panels, off-white text with a soft shadow, one warm amber for
/// everything that can be pressed, and big numbers. Sizes are in canvas units (1080 high).
/// </summary>
public static class UiPalette
{
    public static readonly UiColor Panel = UiColor.FromHex(0x12171C, 0.78f);
    /// <summary>A menu's panel over the moving 3D view: nearly solid, so its text reads against any background.</summary>
    public static readonly UiColor MenuPanel = UiColor.FromHex(0x12171C, 0.95f);
    /// <summary>A list that opens over other controls: solid, so nothing beneath shows through its options.</summary>
    public static readonly UiColor PanelSolid = UiColor.FromHex(0x1A2026);
    public static readonly UiColor PanelRaised = UiColor.FromHex(0x222A31, 0.86f);
    public static readonly UiColor Overlay = UiColor.FromHex(0x000000, 0.6f);
    public static readonly UiColor Text = UiColor.FromHex(0xF3EEE4);
    public static readonly UiColor TextDim = UiColor.FromHex(0xB9B3A8);
    public static readonly UiColor TextOnAccent = UiColor.FromHex(0x1B1408);
    public static readonly UiColor Shadow = UiColor.FromHex(0x000000, 0.6f);
    public static readonly UiColor Accent = UiColor.FromHex(0xF2A531);
    public static readonly UiColor Track = UiColor.FromHex(0x3A4148, 0.9f);
    public static readonly UiColor Health = UiColor.FromHex(0x74C043);
    public static readonly UiColor Danger = UiColor.FromHex(0xD8472B);
    public static readonly UiColor Disabled = UiColor.FromHex(0x6B6F73);

    public const float CornerRadius = 14f;
    public const float SmallTextSize = 26f;
    public const float BodyTextSize = 34f;
    public const float TitleTextSize = 56f;
    public const float NumberTextSize = 76f;
}
