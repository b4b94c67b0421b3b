using System.Globalization;
using System.Numerics;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Content.Day;

/// <summary>
/// The day-won announcement: "Day N survived" typed in amber over its own faint copy on a strip, with the
/// victory look on the same object. Both texts start at the same left edge so the typed letters fall on their
/// copy; the edge is placed for the day being played, so the whole line sits centred.
/// </summary>
internal static class WaveClearedBanner
{
    public static WaveCleared Build(Game game, Canvas canvas, INGAMEscript day, ColorEffect colorEffect)
    {
        var layer = DayInterface.Layer(canvas, "AnnouncementLayer", DayInterface.Order.Announcement);
        var banner = layer.Add(new UiGroup("WaveClearedBanner") { BlocksRaycasts = false });
        // Narrow enough to pass between the health and ammunition panels at 16:9, with the longest day number.
        banner.Place(UiAnchor.Center, new Vector2(0f, 250f), new Vector2(900f, 150f));
        banner.Add(new UiPanel("WaveClearedStrip") { RaycastTarget = false }).Stretch();
        var width = canvas.TextMeasurer.Measure("Day " + initscript.ActualDay.ToString(CultureInfo.InvariantCulture) + " survived", UiPalette.NumberTextSize, bold: true) + 8f;
        var backing = Line(banner, "WaveClearedTextGray", UiPalette.TextDim.WithAlpha(0.3f), width);
        backing.Effect = TextEffect.None;
        var typed = Line(banner, "WaveClearedText", UiPalette.Accent, width);

        var host = new Entity("WaveCleared");
        var victory = host.Add(new VictoryCameraEffect { _Mpp = colorEffect });
        var announcement = host.Add(new WaveCleared
        {
            _WaveClearedText = typed,
            _WaveClearedTextGray = backing,
            _IngameScript = day,
            _VictoryEffect = victory,
            _CanvasGroup = banner,
        });

        game.Add(host);
        return announcement;
    }

    private static UiText Line(UiNode banner, string name, UiColor color, float width)
    {
        var text = banner.Add(new UiText(name, string.Empty, UiPalette.NumberTextSize) { Bold = true, Color = color, Horizontal = HorizontalAlignment.Left, Overflow = TextOverflow.Clip });
        text.Place(UiAnchor.Center, Vector2.Zero, new Vector2(width, 120f));
        return text;
    }
}
