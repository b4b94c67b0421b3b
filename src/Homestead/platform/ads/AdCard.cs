using System.Globalization;
using System.Numerics;
using Homestead.Platform.Ui;

namespace Homestead.Platform.Ads;

/// <summary>
/// The local service's full-screen card: a dark backdrop that takes every press, a panel with the advert and a close
/// button, and for a rewarded video a bar and the seconds left. It hangs from the canvas root above everything and
/// is kept when a scene loads, so an advert shown just before a scene change stays up.
/// </summary>
internal sealed class AdCard
{
    /// <summary>Name of the card's root node.</summary>
    public const string RootName = "AdCard";

    /// <summary>Name of the button that closes (or skips) the card.</summary>
    public const string CloseButtonName = "AdCloseButton";

    // Above every scene layer; only an open drop-down list (int.MaxValue) may sit higher.
    private const int Order = int.MaxValue - 1;

    private readonly UiGroup _root;
    private readonly UiImage? _progress;
    private readonly UiText? _countdown;
    private int _shownSeconds = -1;

    private AdCard(UiGroup root, UiImage? progress, UiText? countdown)
    {
        _root = root;
        _progress = progress;
        _countdown = countdown;
    }

    public static AdCard Open(Canvas canvas, AdKind kind, bool testMode, Action close)
    {
        canvas.Focus(null);
        var root = canvas.Root.Add(new UiGroup(RootName) { SortOrder = Order, SurvivesLoads = true });
        root.Stretch();
        root.Add(new UiImage("AdBackdrop", UiColor.FromHex(0x05070A, 0.94f))).Stretch();

        var panel = root.Add(new UiPanel("AdPanel") { Color = UiPalette.PanelRaised });
        panel.Place(UiAnchor.Center, Vector2.Zero, new Vector2(1200f, 680f));
        var caption = testMode ? "ADVERTISEMENT · TEST MODE" : "ADVERTISEMENT";
        Text(panel, "AdCaption", caption, UiPalette.SmallTextSize, UiAnchor.TopLeft, new Vector2(40f, -30f), new Vector2(700f, 50f), HorizontalAlignment.Left).Color = UiPalette.TextDim;

        var rewarded = kind == AdKind.Rewarded;
        var button = panel.Add(new UiButton(CloseButtonName, rewarded ? "Skip" : "Close") { IsBackButton = true });
        button.Label!.Size = UiPalette.BodyTextSize;
        button.Place(UiAnchor.TopRight, new Vector2(-30f, -24f), new Vector2(220f, 84f));
        button.Clicked += close;

        var badge = panel.Add(new UiImage("AdBadge", UiPalette.Accent, SpriteKit.Ring) { RaycastTarget = false, PreserveAspect = true });
        badge.Place(UiAnchor.Top, new Vector2(0f, -120f), new Vector2(170f, 170f));
        Text(badge, "AdBadgeText", "AD", UiPalette.TitleTextSize, UiAnchor.Center, Vector2.Zero, new Vector2(170f, 80f)).Bold = true;

        var headline = rewarded ? "Rewarded video" : "A word from our sponsor";
        Text(panel, "AdHeadline", headline, UiPalette.TitleTextSize, UiAnchor.Top, new Vector2(0f, -310f), new Vector2(1100f, 80f)).Bold = true;
        var body = rewarded
            ? "Stay until the bar is full to collect your reward. Skipping gives nothing."
            : "No ad network is used here: this card stands in for one. Close it to carry on.";
        var text = Text(panel, "AdBody", body, UiPalette.BodyTextSize, UiAnchor.Top, new Vector2(0f, -400f), new Vector2(1000f, 100f));
        text.Wrap = true;
        text.Color = UiPalette.TextDim;
        if (!rewarded) return new AdCard(root, null, null);

        var track = panel.Add(new UiImage("AdProgressTrack", UiPalette.Track) { CornerRadius = 12f, RaycastTarget = false });
        track.Place(UiAnchor.Bottom, new Vector2(0f, 130f), new Vector2(900f, 36f));
        var fill = track.Add(new UiImage("AdProgress", UiPalette.Accent) { CornerRadius = 12f, Fill = ImageFill.Horizontal, FillAmount = 0f, RaycastTarget = false });
        fill.Stretch();
        var countdown = Text(panel, "AdCountdown", string.Empty, UiPalette.BodyTextSize, UiAnchor.Bottom, new Vector2(0f, 50f), new Vector2(900f, 60f));
        countdown.Color = UiPalette.Accent;
        return new AdCard(root, fill, countdown);
    }

    /// <summary>Fills the bar and shows the whole seconds left, rounded up.</summary>
    public void ShowProgress(float elapsed, float total)
    {
        if (_progress is null || _countdown is null) return;
        _progress.FillAmount = total > 0f ? elapsed / total : 1f;
        var seconds = (int)MathF.Ceiling(MathF.Max(0f, total - elapsed));
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        _countdown.Text = "Reward in " + seconds.ToString(CultureInfo.InvariantCulture) + " s";
    }

    public void Close() => _root.Remove();

    private static UiText Text(UiNode parent, string name, string text, float size, Vector2 anchor, Vector2 position, Vector2 box,
        HorizontalAlignment align = HorizontalAlignment.Center)
    {
        var label = parent.Add(new UiText(name, text, size) { Horizontal = align });
        label.Place(anchor, position, box);
        return label;
    }
}
