/*
 * Builds a hidden victory banner and returns the disabled animator that brings it in. Whoever
 * receives the animator enables it when the day is won; the clip then moves the host entity, and
 * PanelMotion on the same entity links that motion to the banner. Until then the group's zero
 * opacity keeps the banner out of sight.
 */
using System.Numerics;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Content.Day;

/// <summary>The notice that drops in at the top once the day is won; its animation waits switched off until then.</summary>
internal static class FinalNotice
{
    private const float DropTime = 0.8f;

    public static Animator Build(Game game, Canvas canvas)
    {
        var layer = DayInterface.Layer(canvas, "FinalNoticeLayer", DayInterface.Order.FinalNotice);
        var notice = layer.Add(new UiGroup("FinalNotice") { BlocksRaycasts = false, Opacity = 0f });
        notice.Place(UiAnchor.Top, new Vector2(0f, -30f), new Vector2(900f, 150f));
        var panel = notice.Add(new UiPanel("FinalNoticePanel") { RaycastTarget = false });
        panel.Stretch();
        var title = DayInterface.Text(notice, "FinalNoticeTitle", "VICTORY", UiPalette.NumberTextSize, UiAnchor.Top, new Vector2(0f, -8f), new Vector2(860f, 90f));
        title.Bold = true;
        title.Color = UiPalette.Accent;
        DayInterface.Text(notice, "FinalNoticeLine", "The homestead stands another day", UiPalette.SmallTextSize, UiAnchor.Bottom, new Vector2(0f, 14f), new Vector2(860f, 40f)).Color = UiPalette.TextDim;

        var host = new Entity("FinalNotice");
        var animator = host.Add(new Animator(Drop()) { Enabled = false });
        host.Add(new PanelMotion { Panel = notice });
        game.Add(host);
        return animator;
    }

    /// <summary>
    /// The banner starts 180 above its place, overshoots to 12 below it at 0.56 s and settles by
    /// 0.8 s. The z value is no depth: it goes from 0 to 1 with the drop, as in the dialogue box's
    /// slide.
    /// </summary>
    private static AnimatorController Drop()
    {
        var clip = new AnimationClip("FinalNoticeDrop", DropTime);
        clip.Track(string.Empty)
            .Position(0f, new Vector3(0f, 180f, 0f))
            .Position(DropTime * 0.7f, new Vector3(0f, -12f, 1f), KeyEasing.Smooth)
            .Position(DropTime, new Vector3(0f, 0f, 1f), KeyEasing.Smooth);
        var controller = new AnimatorController("FinalNotice");
        controller.BaseLayer.AddState("Drop", clip);
        return controller;
    }
}
