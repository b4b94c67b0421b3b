using System.Numerics;
using Homestead.Day;
using Homestead.Platform;
using Homestead.State;

namespace Homestead.Content.Day;

/// <summary>
/// The first day's controls, for keyboard and mouse and for touch, with a welcome above them on the very first run.
/// Taps pass through it to the game; it leaves after the third tap or 15 s.
/// </summary>
internal static class TutorialPanel
{
    private static readonly (string Control, string Action)[] KeyboardAndMouse =
    [
        ("W A S D", "move"),
        ("Mouse", "look around"),
        ("Left button", "fire"),
        ("Right button", "aim"),
        ("R", "reload"),
        ("Q or wheel", "switch weapon"),
        ("Escape", "pause"),
    ];

    private static readonly (string Control, string Action)[] TouchScreen =
    [
        ("Left stick", "move"),
        ("Drag on the right", "look around"),
        ("Fire button", "fire"),
        ("Aim button", "aim"),
        ("Ammo button", "reload"),
        ("Weapon button", "switch weapon"),
        ("Pause button", "pause"),
    ];

    private const float RowHeight = 42f;

    public static TutorialDisplay Build(Game game, Canvas canvas)
    {
        var layer = DayInterface.Layer(canvas, "TutorialPanel", DayInterface.Order.Tutorial);
        var panel = DayInterface.Panel(layer, "TutorialBox", new Vector2(1180f, 480f), new Vector2(0f, -40f), blocksInput: false);
        DayInterface.Text(panel, "TutorialTitle", "Hold the homestead until the last zombie falls", UiPalette.BodyTextSize, UiAnchor.Top, new Vector2(0f, -24f), new Vector2(1100f, 52f)).Bold = true;
        Column(panel, "Keyboard and mouse", KeyboardAndMouse, -295f);
        Column(panel, "Touch", TouchScreen, 295f);
        var hint = DayInterface.Text(panel, "TutorialHint", "Tap three times to close", UiPalette.SmallTextSize, UiAnchor.Bottom, new Vector2(0f, 16f), new Vector2(1000f, 40f));
        hint.Color = UiPalette.TextDim;

        var host = new Entity("Tutorial");
        var tutorial = host.Add(new TutorialDisplay { _CanvasGroup = layer });
        game.Add(host);
        game.Add(FirstRunNotice(canvas));
        return tutorial;
    }

    // Its own object and layer: the tutorial removes its own from day 2 on, and a first run can start on a later day.
    private static Entity FirstRunNotice(Canvas canvas)
    {
        var host = new Entity("FirstRunNotice");
        if (initscript._PlayingFirstTime == 1) AddWelcome(host, DayInterface.Layer(canvas, "FirstRunNoticeLayer", DayInterface.Order.Tutorial));
        host.Add(new FirstTimeNotification());
        return host;
    }

    private static void Column(UiNode panel, string heading, (string Control, string Action)[] rows, float x)
    {
        var title = DayInterface.Text(panel, heading + "Heading", heading, UiPalette.BodyTextSize, UiAnchor.Top, new Vector2(x, -88f), new Vector2(540f, 46f));
        title.Color = UiPalette.Accent;
        for (var i = 0; i < rows.Length; i++)
        {
            var y = -142f - i * RowHeight;
            var (control, action) = rows[i];
            DayInterface.Text(panel, heading + control, control, UiPalette.SmallTextSize, UiAnchor.Top, new Vector2(x - 140f, y), new Vector2(270f, 44f), HorizontalAlignment.Right).Bold = true;
            DayInterface.Text(panel, heading + action, action, UiPalette.SmallTextSize, UiAnchor.Top, new Vector2(x + 140f, y), new Vector2(270f, 44f), HorizontalAlignment.Left).Color = UiPalette.TextDim;
        }
    }

    // The first run starts straight in a day, so a short welcome fades in low down, between the on-screen controls.
    private static void AddWelcome(Entity host, UiNode layer)
    {
        var welcome = layer.Add(new UiGroup("FirstRunNotice") { BlocksRaycasts = false, Opacity = 0f });
        welcome.Place(UiAnchor.Bottom, new Vector2(0f, 36f), new Vector2(940f, 130f));
        welcome.Add(new UiPanel("FirstRunNoticePanel") { RaycastTarget = false }).Stretch();
        var text = welcome.Add(new UiText("FirstRunNoticeText", "Welcome to Homestead. Survive the day, then spend what you earn on the farm's defences.", UiPalette.BodyTextSize) { Wrap = true });
        text.Stretch(30f, 10f, 30f, 10f);
        host.Add(new CanvasGroupFading { _CanvasGroup = welcome });
    }
}
