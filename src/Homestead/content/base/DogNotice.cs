using System.Numerics;
using Homestead.Base;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using static Homestead.Content.Base.BaseInterface;

namespace Homestead.Content.Base;

/// <summary>The notice that the guard dog has joined, across the top of the screen; presses pass through it.</summary>
internal static class DogNotice
{
    public static void Build(Game game, Canvas canvas)
    {
        var group = canvas.Root.Add(new UiGroup("DogNotice") { SortOrder = Order.Notice, BlocksRaycasts = false, Opacity = 0f });
        group.Place(UiAnchor.Top, new Vector2(0f, -215f), new Vector2(980f, 220f));
        // Near solid: it passes over the floating signs, whose labels must not read through it.
        var panel = group.Add(new UiPanel("DogNoticePanel") { Color = UiPalette.MenuPanel });
        panel.Stretch();
        var title = Text(panel, "DogNoticeTitle", "A guard dog has joined you!", UiPalette.TitleTextSize * 0.85f, UiAnchor.Top, new Vector2(0f, -22f), new Vector2(920f, 70f));
        title.Color = UiPalette.Accent;
        title.Bold = true;
        Text(panel, "DogNoticeText", "He keeps watch in the yard and bites any zombie that comes near.", UiPalette.BodyTextSize, UiAnchor.Bottom, new Vector2(0f, 16f), new Vector2(920f, 110f)).Wrap = true;

        var notice = new Entity("DogNotice");
        notice.Add(new DogUnlockedAnimation { _CanvasGroup = group });
        game.Add(notice);
    }
}
