/*
 * Builds the whole rating scene around one RateGameScene component. The component is created first
 * because the three buttons bind to its methods, and its entity joins the game last. Two canvas
 * layers are used: one for the prompt, which blocks input, and one for the black fade, which is
 * handed to the component.
 */
using System.Numerics;
using Homestead.Content.Base;
using Homestead.Content.Day;
using Homestead.Menu;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Ui;
using static Homestead.Content.Menu.MenuInterface;

namespace Homestead.Content.Menu;

/// <summary>
/// The rating prompt ("sceneRatePls"): five stars and a question on a dark screen, with rate now, later and never,
/// under a black overlay that fades in and out but never takes a press.
/// </summary>
public static class RatePromptScene
{
    private const int StarCount = 5;
    private const float StarSize = 96f;

    /// <summary>Builds the rating prompt into the scene being built.</summary>
    /// <exception cref="InvalidOperationException">The game has no interface system.</exception>
    public static void Build(Game game)
    {
        // Checked before anything is added, so a missing interface system fails at once with a
        // clear message. Touch controls, by contrast, are optional and skipped when absent.
        var canvas = game.GetSystem<UiSystem>()?.Canvas
            ?? throw new InvalidOperationException("The rating prompt needs a UiSystem registered with the game before the scene is built.");
        game.GetSystem<TouchControls>()?.SetVisible(false);

        var host = new Entity("RatePrompt");
        var prompt = host.Add(new RateGameScene());

        var layer = DayInterface.Layer(canvas, "RatePrompt", Order.Panels, blocksInput: true);
        DayInterface.Backdrop(layer, "RateBackground", UiColor.FromHex(0x10151B));
        layer.Add(new UiImage("RateVignette", UiColor.Black.WithAlpha(0.7f), SpriteKit.SoftVignette) { RaycastTarget = false }).Stretch();

        var panel = BaseInterface.Panel(layer, "RateBox", UiAnchor.Center, Vector2.Zero, new Vector2(1140f, 780f));
        for (var i = 0; i < StarCount; i++)
        {
            // Centres the row on the panel: the step is 96 + 20 = 116, so the five stars sit at
            // -232, -116, 0, 116 and 232.
            var x = (i - (StarCount - 1) * 0.5f) * (StarSize + 20f);
            BaseInterface.Icon(panel, $"RateStar{i}", MenuSprites.Star, UiAnchor.Top, new Vector2(x, -50f), new Vector2(StarSize, StarSize)).Color = UiPalette.Accent;
        }

        BaseInterface.Text(panel, "RateQuestion", "Enjoying Homestead?", UiPalette.TitleTextSize + 8f, UiAnchor.Top, new Vector2(0f, -190f), new Vector2(1000f, 90f)).Bold = true;
        var body = BaseInterface.Text(panel, "RateBody", "The farm has held for many days now. A quick rating on the store helps other players find it.", UiPalette.BodyTextSize, UiAnchor.Top, new Vector2(0f, -290f), new Vector2(940f, 110f));
        body.Wrap = true;
        body.Color = UiPalette.TextDim;

        // Starts at 170 from the bottom, 24 above the tops of the two smaller buttons, which reach
        // 50 + 96 = 146.
        MainButton(panel, "RateNowButton", "Rate now", UiAnchor.Bottom, new Vector2(0f, 170f), new Vector2(520f, 120f), prompt.RateNow).Label!.Bold = true;
        Button(panel, "RateLaterButton", "Later", UiAnchor.Bottom, new Vector2(-150f, 50f), new Vector2(260f, 96f), prompt.RateLater);
        Button(panel, "RateNeverButton", "Never", UiAnchor.Bottom, new Vector2(150f, 50f), new Vector2(260f, 96f), prompt.RateNever);

        // Neither this layer nor its image takes presses, so the buttons below can be used even
        // while the black is showing.
        var fade = DayInterface.Layer(canvas, "RateFade", Order.Fade);
        fade.Add(new UiImage("RateFadeBlack", UiColor.Black) { RaycastTarget = false }).Stretch();
        prompt._FadeCanvasGroup = fade;
        // Added only after the fade layer and buttons are connected, so the component has them
        // from its start.
        game.Add(host);
    }
}
