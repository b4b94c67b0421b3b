using System.Numerics;
using Homestead.Platform;
using Homestead.State;

namespace Homestead.Content.Scenes;

/// <summary>A scene whose own content is not in the game yet: a card with its name and the player's day and money.</summary>
public static class TitleCardScene
{
    public static void Build(Game game, string name)
    {
        game.GetSystem<TouchControls>()?.SetVisible(false);
        var canvas = game.GetSystem<UiSystem>()!.Canvas;
        var panel = canvas.Root.Add(new UiPanel("TitleCard"));
        panel.Place(UiAnchor.Center, Vector2.Zero, new Vector2(900, 360));

        var title = panel.Add(new UiText("SceneName", name, 72) { Bold = true });
        title.Place(UiAnchor.Top, new Vector2(0, -70), new Vector2(860, 110));

        var details = panel.Add(new UiText("DayAndMoney", $"Day {initscript.ActualDay}    Money {initscript.plmoney}", 44) { Color = UiPalette.Accent });
        details.Place(UiAnchor.Bottom, new Vector2(0, 80), new Vector2(860, 80));

        game.Add(new Entity(name));
    }
}
