using System.Numerics;
using Homestead.Content;
using Homestead.Content.Day;
using Homestead.Content.Scenes;
using Homestead.Day;
using Homestead.Enemies;
using Homestead.Menu;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Storage;
using Homestead.Platform.Ui;
using Homestead.Player;
using Homestead.State;

namespace Homestead.Tests.Layout;

/// <summary>
/// Every screen of the game, played headless in the real scenes and looked at in each window size from the smallest
/// to 4K and a 21:9 one: no text may lie over another unless an opaque panel between them hides the lower one, and
/// no panel may cut across part of a text.
/// </summary>
[Collection("GlobalState")]
public sealed class LayoutTourTests
{
    private const float Frame = 1f / 60f;

    private static readonly (int Width, int Height)[] Sizes = [(800, 450), (1280, 720), (1920, 1080), (2560, 1080), (3840, 2160)];

    public static TheoryData<string> Screens =>
    [
        "day start", "wave cleared", "day summary", "death summary", "pause", "options",
        "base", "teammates", "shop", "profile", "main menu", "loadout drag", "rate prompt", "advert card",
    ];

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_text_lies_over_another_at_any_window_size(string screen)
    {
        var game = Play(screen);
        var canvas = game.GetSystem<UiSystem>()!.Canvas;
        var faults = new List<string>();
        foreach (var (width, height) in Sizes)
        {
            game.Screen.Resize(width, height);
            game.Input.ScreenSize = new Vector2(width, height);
            // A few frames, so that what settles after a frame (labels pinned to the world, signs kept apart) has.
            for (var i = 0; i < 3; i++) game.Step(Frame);
            var nodes = WithCrosshairZone(UiDump.Nodes(game.GetSystem<UiSystem>()!.Canvas.BuildDrawList()));
            Assert.Contains(nodes, n => n.Kind == "text");
            // A line ending in the dots the layout adds did not fit its box.
            faults.AddRange(nodes.Where(n => n.Kind == "text" && n.Text!.EndsWith("...", StringComparison.Ordinal) && !(canvas.Find(n.Name) is UiText { Text: var whole } && whole.EndsWith("...", StringComparison.Ordinal)))
                .Select(n => $"{width}x{height}: \"{n.Text}\" ({n.Name}) is cut short"));
            faults.AddRange(TextOverlaps.Find(nodes, screen == "loadout drag" ? "WeaponEntry0" : null).Select(f => $"{width}x{height}: {f}"));
        }

        Assert.True(faults.Count == 0, $"{screen}:\n" + string.Join("\n", faults));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_of_the_screens_scene_has_its_glyphs_in_the_fonts(string screen)
    {
        var game = Play(screen);
        var missing = new List<string>();
        Collect(game.GetSystem<UiSystem>()!.Canvas.Root, missing);
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Fact]
    public void The_day_lines_and_weapon_names_have_their_glyphs_in_the_fonts()
    {
        var texts = DayLines.Create().Select(l => l._Text).Concat(WeaponCatalogue.All.Select(w => w._WeaponName));
        Assert.All(texts, t => Assert.Equal(-1, GlyphSet.FirstMissing(t)));
    }

    // Every text node, shown or not: what the scene can display, whatever state it is in.
    private static void Collect(UiNode node, List<string> missing)
    {
        if (node is UiText text && GlyphSet.FirstMissing(text.Text) is var cp and >= 0) missing.Add($"{text.Name}: \"{text.Text}\" lacks U+{cp:X4}");
        foreach (var child in node.Children) Collect(child, missing);
    }

    // The crosshair's strokes and the room they spread into count as a text, so that nothing written lies over the aim.
    private static List<UiDumpNode> WithCrosshairZone(List<UiDumpNode> nodes)
    {
        var strokes = nodes.FindAll(n => n.Name.StartsWith("Crosshair", StringComparison.Ordinal));
        if (strokes.Count == 0) return nodes;
        var min = strokes.Select(n => n.Rect.Min).Aggregate(Vector2.Min);
        var max = strokes.Select(n => n.Rect.Max).Aggregate(Vector2.Max);
        var grown = (max - min) * 0.5f;
        var zone = UiRect.FromMinMax(min - grown, max + grown);
        nodes.Insert(nodes.IndexOf(strokes[0]), new UiDumpNode(strokes[0].Order, "crosshair", "text", zone, true, "(crosshair)"));
        return nodes;
    }

    /// <summary>Boots the real game and plays it to the screen, the way a player would get there.</summary>
    internal static Game Play(string screen)
    {
        var first = screen == "day start";
        var game = Boot(screen switch
        {
            "day start" or "wave cleared" or "day summary" or "death summary" or "pause" or "options" => SceneList.Gameplay,
            "base" or "teammates" or "shop" or "profile" => SceneList.Build,
            "rate prompt" => SceneList.RatePrompt,
            _ => SceneList.Menu,
        }, first);
        var canvas = game.GetSystem<UiSystem>()!.Canvas;
        void Seconds(float s) { for (var i = 0; i < (int)(s / Frame); i++) game.Step(Frame); }
        void Click(string name) { Assert.True(canvas.Click(name), $"'{name}' could not be pressed."); game.Step(Frame); }

        switch (screen)
        {
            case "day start":
                Seconds(1.5f);
                break;
            case "wave cleared":
                Seconds(1f);
                game.Find<WaveCleared>()!.ShowWaveCleared();
                Seconds(2f);
                break;
            case "day summary":
                Seconds(1f);
                game.Find<WaveCleared>()!.ShowWaveCleared();
                Seconds(4f);
                break;
            case "death summary":
                Seconds(1f);
                game.Find<scrstrileni>()!.Umri();
                Seconds(6f);
                break;
            case "pause":
            case "options":
                Seconds(1f);
                Press(game, Key.Escape);
                if (screen == "options") Click("OptionsButton");
                break;
            case "base":
                Seconds(8f); // the camera glides down to the building view for some seconds
                Assert.All(new[] { "TrapLabel", "BarricadeLabel", "ToiletLabel", "HouseUpgradeLabel" }, l => Assert.True(canvas.Find(l)?.ActiveInHierarchy, $"{l} is not shown."));
                break;
            case "teammates":
                Seconds(1f);
                Click("TeammatesButton");
                Seconds(1f);
                break;
            case "shop":
                Seconds(1f);
                Click("WeaponsButton");
                Seconds(1f);
                break;
            case "profile":
                Seconds(1f);
                Click("ProfileButton");
                Seconds(1f);
                break;
            case "main menu":
                Seconds(1f);
                break;
            case "loadout drag":
                Seconds(1f);
                Click("WeaponsButton");
                Seconds(1f);
                canvas.Layout();
                var start = canvas.ToScreen(canvas.Find("WeaponEntry0Card")!.Rect.Center);
                Pointer(game, start, down: true, pressed: true);
                Pointer(game, start + new Vector2(80f, 40f), down: true, pressed: false);
                break;
            case "rate prompt":
                Seconds(1f);
                break;
            case "advert card":
                Seconds(1f);
                game.FindWithTag("AdManager")!.Get<AdManager>()!.DisplayRewardedAd();
                Seconds(1f);
                break;
        }

        return game;
    }

    private static Game Boot(string scene, bool firstRun)
    {
        initscript.ResetToInitialValues();
        scrstrileni.ResetShared();
        scrSpawnerManager.ResetShared();
        INGAMEscript.ResetStatistics();
        MENUscript.draggingweapon = MENUscript.NothingDragged;
        var store = new MemoryKeyValueStore();
        store.SetInt("PlayingFirstTimeKey", firstRun ? 1 : 0);
        store.SetInt("MoneyKey", 20000);
        // Far enough along that the base shows every buy sign: the outhouse and the house upgrade too.
        store.SetInt("BarricadesLevelKey", 6);
        return GameBoot.Create(new BootSettings(1, store, 1280, 720, scene));
    }

    private static void Press(Game game, Key key)
    {
        game.Input.SetKey(key, true);
        game.Step(Frame);
        game.Input.SetKey(key, false);
        game.Step(Frame);
    }

    private static void Pointer(Game game, Vector2 pixel, bool down, bool pressed)
    {
        game.Input.PointerDelta = pixel - game.Input.PointerPosition;
        game.Input.PointerPosition = pixel;
        game.Input.PointerDown = down;
        game.Input.PointerPressed = pressed;
        game.Step(Frame);
    }
}
