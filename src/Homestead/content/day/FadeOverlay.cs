/*
 * Lays black over the whole screen in a group whose opacity the returned component drives; neither
 * the group nor the image catches pointers, so buttons below keep working even while the black is
 * drawn.
 */
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Content.Day;

/// <summary>The full-screen black fade above everything; it never takes a press.</summary>
internal static class FadeOverlay
{
    public static Fadeinscript Build(Game game, Canvas canvas)
    {
        var layer = DayInterface.Layer(canvas, "ScreenFade", DayInterface.Order.Fade);
        layer.Add(new UiImage("ScreenFadeBlack", UiColor.Black) { RaycastTarget = false }).Stretch();
        var host = new Entity("ScreenFade");
        var fade = host.Add(new Fadeinscript { _FadingCanvasGroup = layer });
        game.Add(host);
        return fade;
    }
}
