using System.Numerics;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;

namespace Homestead.Content.Day;

/// <summary>
/// The day flow's part of the gameplay scene: the day controller and its panels, the intro and the day-won texts,
/// the summary table, the death screen and dead player, the fade, the tutorial, the day-and-night look, the
/// quality tiers and the later-day props.
/// </summary>
public static class DayFlowContent
{
    /// <summary>
    /// Builds the day flow into the gameplay scene while it is being built (its objects start with the scene) and
    /// returns what other builders must link.
    /// </summary>
    /// <exception cref="InvalidOperationException">The game lacks the interface or render system.</exception>
    public static DayFlowParts Build(Game game, DayFlowWiring wiring)
    {
        var canvas = game.GetSystem<UiSystem>()?.Canvas
            ?? throw new InvalidOperationException("The day's panels need a UiSystem registered with the game before the scene is built.");
        var render = game.GetSystem<RenderSystem>()?.Settings
            ?? throw new InvalidOperationException("The day's look needs a RenderSystem registered with the game before the scene is built.");

        var master = new Entity("DayController") { Tag = "ingameMASTER" };
        var day = master.Add(new INGAMEscript());
        day._MusicAudioSource = DayAudio.Music(master.Transform, wiring.Sounds);
        game.Add(master);

        var hud = wiring.Hud ?? canvas.Root.Add(new UiNode("DayHud"));
        if (wiring.Hud is null) hud.Stretch();
        var pause = PauseButton.Build(hud, day);
        var overlays = HitOverlays.Build(canvas);
        var quality = QualityComponents.Build(game, render, wiring.Terrain);
        var summaryLayer = DayInterface.Layer(canvas, "SummaryLayer", DayInterface.Order.Summary);

        day.myUI = hud;
        day.pauseUI = PausePanel.Build(canvas, day);
        day.woundGO = overlays.Wound;
        day.woundGOFast = overlays.Flash;
        day.hiteffectGO = overlays.HitMarker;
        day.OptionsMenuGO = OptionsPanel.Build(game, canvas, day, quality)._Panel;
        day._DeathUi = SummaryTable.Build(game, summaryLayer, "WonDaySummary", day, new Vector2(0f, -110f)).Entity;
        day._GameObjectsToDisableAfterWin.Add(pause);
        day._GameObjectsToDisableAfterWin.AddRange(wiring.HideAfterWin);
        day._FinalTextNotifAnimator = FinalNotice.Build(game, canvas);
        day._SniperScope = wiring.SniperScope;
        day._GunAimingManager = wiring.GunAimingManager;

        DialogueBox.Build(game, canvas);
        var announcement = WaveClearedBanner.Build(game, canvas, day, render.ColorEffect);
        var deathScreen = DeathScreen.Build(game, canvas, day);
        TutorialPanel.Build(game, canvas);
        FadeOverlay.Build(game, canvas);
        StepAsideForFront(game, canvas, day.OptionsMenuGO!);
        var sun = DayLook.Build(game, wiring.WindowMaterial, wiring.LanternMaterial);
        LaterDayProps.Build(game, (x, z) => wiring.Terrain?.HeightAt(x, z) ?? 0f);

        return new DayFlowParts(
            day,
            announcement,
            announcement._CanvasGroup!,
            hud,
            pause,
            deathScreen,
            DeadPlayer.Template(render.ColorEffect),
            sun);
    }

    // The intro and the tutorial give way to whatever the day puts in front of them, and the "Day N" label to the
    // victory notice that takes its place at the top.
    private static void StepAsideForFront(Game game, Canvas canvas, UiNode options)
    {
        UiNode[] Named(params string[] names) => names.Select(canvas.Find).OfType<UiNode>().ToArray();
        var host = new Entity("StepAside");
        host.Add(new StepAside
        {
            Front = [.. Named("FinalNotice", "WaveClearedBanner", "WonDaySummary", "DeathScreen", "PausePanel"), options],
            GiveWay = Named("DialogueBox", "TutorialBox", "FirstRunNotice"),
        });
        host.Add(new StepAside { Front = Named("FinalNotice"), GiveWay = Named("DayPanel") });
        game.Add(host);
    }
}
