using System.Numerics;
using Homestead.Content.Options;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Content.Day;

/// <summary>
/// The first day's controls, for keyboard and mouse and for touch, low in the middle between the stick and the
/// right-hand buttons and below the crosshair, with a welcome under the health panel on the very first run.
/// Taps pass through it to the game; it leaves after the third tap or 15 s.
/// </summary>
internal static class TutorialPanel
{
    /// <summary>
    /// Keeps the same order of actions as the keyboard table, so that a row reads across both
    /// columns.
    /// </summary>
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

    // In the rows' order: move, look, fire, aim, reload, switch weapon, pause.
    private static readonly string[] Gamepad = ["Left stick", "Right stick", "Right trigger", "Left trigger", "X", "Y", "Start"];

    private const string DesktopHeading = "Keyboard and mouse";

    private const float RowHeight = 34f;
    private const float RowTextSize = 24f;
    private const float ColumnOffset = 225f;

    public static TutorialDisplay Build(Game game, Canvas canvas)
    {
        var layer = DayInterface.Layer(canvas, "TutorialPanel", DayInterface.Order.Tutorial);
        var panel = layer.Add(new UiPanel("TutorialBox") { RaycastTarget = false });
        panel.Place(UiAnchor.Bottom, new Vector2(-30f, 16f), new Vector2(900f, 396f));
        DayInterface.Text(panel, "TutorialTitle", "Hold the homestead until the last zombie falls", 30f, UiAnchor.Top, new Vector2(0f, -16f), new Vector2(820f, 44f)).Bold = true;
        var keys = KeyboardAndMouse(game.Input.Bindings);
        var (desktopTitle, desktopControls) = Column(panel, DesktopHeading, keys, -ColumnOffset);
        Column(panel, "Touch", TouchScreen, ColumnOffset);
        var hint = DayInterface.Text(panel, "TutorialHint", string.Empty, RowTextSize, UiAnchor.Bottom, new Vector2(0f, 8f), new Vector2(800f, 34f));
        hint.Color = UiPalette.TextDim;

        var host = new Entity("Tutorial");
        var tutorial = host.Add(new TutorialDisplay { _CanvasGroup = layer });
        // The panel counts pointer taps and clicks; the pad has none, so it waits for the panel to go by itself.
        host.Add(new DeviceHint { Text = hint, Touch = "Tap three times to close", KeyboardAndMouse = "Click three times to close", Gamepad = "Closes by itself in a moment" });

        // With a pad in hand the desktop's column lists the pad's controls instead.
        host.Add(new DeviceHint { Text = desktopTitle, Touch = DesktopHeading, KeyboardAndMouse = DesktopHeading, Gamepad = "Gamepad" });
        for (var i = 0; i < desktopControls.Length; i++)
        {
            host.Add(new DeviceHint { Text = desktopControls[i], Touch = keys[i].Control, KeyboardAndMouse = keys[i].Control, Gamepad = Gamepad[i] });
        }

        game.Add(host);
        game.Add(FirstRunNotice(canvas));
        return tutorial;
    }

    // The keys bound now, so a player who rebound them reads their own.
    private static (string Control, string Action)[] KeyboardAndMouse(KeyBindings keys)
    {
        string Name(InputAction action) => KeyBindings.KeyLabel(keys[action]);
        return
        [
            ($"{Name(InputAction.MoveForward)} {Name(InputAction.MoveLeft)} {Name(InputAction.MoveBack)} {Name(InputAction.MoveRight)}", "move"),
            ("Mouse", "look around"),
            (Name(InputAction.Fire), "fire"),
            (Name(InputAction.Aim), "aim"),
            (Name(InputAction.Reload), "reload"),
            (Name(InputAction.SwitchWeapon) + " or wheel", "switch weapon"),
            (Name(InputAction.Pause), "pause"),
        ];
    }

    // Its own object and layer: the tutorial removes its own from day 2 on, and a first run can start on a later day.
    private static Entity FirstRunNotice(Canvas canvas)
    {
        var host = new Entity("FirstRunNotice");
        if (initscript._PlayingFirstTime == 1) AddWelcome(host, DayInterface.Layer(canvas, "FirstRunNoticeLayer", DayInterface.Order.Tutorial));
        host.Add(new FirstTimeNotification());
        return host;
    }

    private static (UiText Title, UiText[] Controls) Column(UiNode panel, string heading, (string Control, string Action)[] rows, float x)
    {
        var title = DayInterface.Text(panel, heading + "Heading", heading, 28f, UiAnchor.Top, new Vector2(x, -64f), new Vector2(420f, 38f));
        title.Color = UiPalette.Accent;
        var controls = new UiText[rows.Length];
        for (var i = 0; i < rows.Length; i++)
        {
            var y = -106f - i * RowHeight;
            var (control, action) = rows[i];
            controls[i] = DayInterface.Text(panel, heading + control, control, RowTextSize, UiAnchor.Top, new Vector2(x - 113f, y), new Vector2(250f, RowHeight), HorizontalAlignment.Right);
            controls[i].Bold = true;
            DayInterface.Text(panel, heading + action, action, RowTextSize, UiAnchor.Top, new Vector2(x + 119f, y), new Vector2(190f, RowHeight), HorizontalAlignment.Left).Color = UiPalette.TextDim;
        }

        return (title, controls);
    }

    // The first run starts straight in a day, so a short welcome fades in under the health panel, left of the intro.
    private static void AddWelcome(Entity host, UiNode layer)
    {
        var welcome = layer.Add(new UiGroup("FirstRunNotice") { BlocksRaycasts = false, Opacity = 0f });
        welcome.Place(UiAnchor.TopLeft, new Vector2(32f, -190f), new Vector2(430f, 210f));
        welcome.Add(new UiPanel("FirstRunNoticePanel") { RaycastTarget = false }).Stretch();
        var text = welcome.Add(new UiText("FirstRunNoticeText", "Welcome to Homestead. Survive the day, then spend what you earn on the farm's defences.", 30f) { Wrap = true });
        text.Stretch(22f, 12f, 22f, 12f);
        host.Add(new CanvasGroupFading { _CanvasGroup = welcome });
    }
}
