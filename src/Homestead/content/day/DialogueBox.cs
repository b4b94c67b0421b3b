using System.Numerics;
using Homestead.Day;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Content.Day;

/// <summary>
/// The day's opening dialogue: a box just below the health and "Day" panels and left of the weapon panel, clear of
/// the on-screen controls and the crosshair, with the speaker's portrait and name and the typed line. It slides down at the start and back up when "TalkVisible" goes false.
/// </summary>
internal static class DialogueBox
{
    /// <summary>Who speaks the lines that the zombie leader does not.</summary>
    public const string FarmerName = "Walt";

    // The longest line takes five lines at this size in the box's width.
    private const float DialogueTextSize = 28f;
    private const float SlideDistance = 440f;
    private const float ShowTime = 0.45f;
    private const float HideTime = 0.5f;

    public static StartTexts Build(Game game, Canvas canvas)
    {
        var layer = DayInterface.Layer(canvas, "DialogueLayer", DayInterface.Order.Dialogue);
        var box = layer.Add(new UiGroup("DialogueBox") { BlocksRaycasts = false });
        box.Place(UiAnchor.Top, new Vector2(-20f, -186f), new Vector2(920f, 230f));
        var panel = box.Add(new UiPanel("DialoguePanel") { RaycastTarget = false });
        panel.Stretch();

        var frame = box.Add(new UiImage("PortraitFrame", UiPalette.PanelRaised) { RaycastTarget = false, CornerRadius = UiPalette.CornerRadius });
        frame.Place(UiAnchor.Left, new Vector2(20f, 0f), new Vector2(170f, 170f));
        var portrait = frame.Add(new UiImage("Portrait", UiColor.White, DaySprites.Farmer) { RaycastTarget = false, PreserveAspect = true });
        portrait.Stretch(6f, 6f, 6f, 6f);

        var speaker = DayInterface.Text(box, "SpeakerName", FarmerName, UiPalette.BodyTextSize, UiAnchor.TopLeft, new Vector2(210f, -16f), new Vector2(690f, 40f), HorizontalAlignment.Left);
        speaker.Bold = true;
        speaker.Color = UiPalette.Accent;
        var line = DayInterface.Text(box, "DialogueText", "no text", DialogueTextSize, UiAnchor.TopLeft, new Vector2(210f, -60f), new Vector2(690f, 160f), HorizontalAlignment.Left);
        line.Wrap = true;
        line.Vertical = VerticalAlignment.Top;

        var intro = new Entity("DayIntro");
        var motion = new Entity("DialogueMotion", parent: intro.Transform);
        var animator = motion.Add(new Animator(Motion()));
        motion.Add(new PanelMotion { Panel = box });
        var texts = intro.Add(new StartTexts
        {
            _StartingTexts = DayLines.Create(),
            _Text = line,
            _WhoIsTalkingText = speaker,
            _TalkingComponent = layer,
            _StartTextsAnimator = animator,
            _TalkingPersonImage = portrait,
            _BossZombieSprite = DaySprites.ZombieLeader,
        });

        game.Add(intro);
        return texts;
    }

    private static AnimatorController Motion()
    {
        // x and y are offsets from the resting place and z is opacity. Here the box is transparent
        // with its anchored y at -24 + 320 = 296; the shown pose is opaque at -24.
        var above = new Vector3(0f, SlideDistance, 0f);
        var shown = new Vector3(0f, 0f, 1f);
        var slideIn = new AnimationClip("DialogueIn", ShowTime);
        slideIn.Track(string.Empty).Position(0f, above).Position(ShowTime, shown, KeyEasing.Smooth);
        var slideOut = new AnimationClip("DialogueOut", HideTime);
        slideOut.Track(string.Empty).Position(0f, shown).Position(HideTime, above, KeyEasing.Smooth);

        // The parameter starts true, so the box stays in Shown until it is set false. There is no
        // transition back, so setting it true again does not reopen the box.
        var controller = new AnimatorController("Dialogue").AddBool("TalkVisible", initial: true);
        var visible = controller.BaseLayer.AddState("Shown", slideIn);
        var hidden = controller.BaseLayer.AddState("Hidden", slideOut);
        visible.TransitionTo(hidden).WhenFalse("TalkVisible");
        return controller;
    }
}
