using System.Numerics;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Content.Day;

/// <summary>
/// The death screen: a grey veil over the fading picture, a title and the lost day's summary table. The player's
/// death shows it; the table's object starts in that same frame.
/// </summary>
internal static class DeathScreen
{
    public static UiGroup Build(Game game, Canvas canvas, INGAMEscript day)
    {
        var layer = DayInterface.Layer(canvas, "DeathScreen", DayInterface.Order.DeathScreen, blocksInput: true);
        DayInterface.Backdrop(layer, "DeathVeil", UiColor.FromHex(0x2E2E2E, 0.45f));
        var title = DayInterface.Text(layer, "DeathTitle", "You were overrun", UiPalette.NumberTextSize, UiAnchor.Top, new Vector2(0f, -120f), new Vector2(1400f, 110f));
        title.Bold = true;
        title.Color = UiPalette.Danger;

        var table = SummaryTable.Build(game, layer, "DeathSummary", day, new Vector2(0f, -80f));
        var watcher = new Entity("DeathScreenWatcher");
        watcher.Add(new ActivateWhenShown { Panel = layer, Target = table.Entity });
        game.Add(watcher);

        layer.Active = false;
        return layer;
    }
}
