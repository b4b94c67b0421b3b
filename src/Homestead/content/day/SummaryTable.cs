using System.Numerics;
using Homestead.Content.Options;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Content.Day;

/// <summary>
/// The end-of-day summary: the day and its outcome, kills, experience, money and shots, and a hint to tap on.
/// The table and its object start hidden; switching the object on shows the table, writes the lines and credits the day.
/// </summary>
internal static class SummaryTable
{
    private const float LineHeight = 64f;

    /// <summary>Builds the table's panel under <paramref name="parent"/> and its switched-off object.</summary>
    public static deathtableui Build(Game game, UiNode parent, string name, INGAMEscript day, Vector2 offset)
    {
        var panel = DayInterface.Panel(parent, name, new Vector2(860f, 560f), offset, blocksInput: false);
        var title = Line(panel, name + "Outcome", 0, UiPalette.TitleTextSize);
        title.Bold = true;
        title.Color = UiPalette.Accent;
        var kills = Line(panel, name + "Kills", 1, UiPalette.BodyTextSize);
        var experience = Line(panel, name + "Experience", 2, UiPalette.BodyTextSize);
        var money = Line(panel, name + "Money", 3, UiPalette.BodyTextSize);
        var shots = Line(panel, name + "Shots", 4, UiPalette.BodyTextSize);

        var hint = DayInterface.Text(panel, name + "Hint", string.Empty, UiPalette.SmallTextSize, UiAnchor.Bottom, new Vector2(0f, 36f), new Vector2(760f, 44f));
        hint.Color = UiPalette.TextDim;
        hint.Active = false;
        DeviceHint.Attach(game, hint, "Tap to continue", "Click or press any key to continue", "Press any button to continue");
        panel.Active = false;

        var host = new Entity(name);
        var table = host.Add(new deathtableui
        {
            wavereached = title,
            enemieskilled = kills,
            expgained = experience,
            moneymade = money,
            shotsf = shots,
            textui = hint,
            _IngameScript = day,
            _Panel = panel,
        });

        host.SetActive(false);
        game.Add(host);
        return table;
    }

    // The title takes the first, taller line; the four figures follow evenly below it.
    private static UiText Line(UiNode panel, string name, int index, float size)
    {
        var y = index == 0 ? -50f : -120f - index * LineHeight;
        return DayInterface.Text(panel, name, string.Empty, size, UiAnchor.Top, new Vector2(0f, y), new Vector2(780f, index == 0 ? 80f : 56f));
    }
}
