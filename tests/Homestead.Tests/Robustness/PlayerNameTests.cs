/*
 * Follows awkward player names through the save store, the static game state and the labels on
 * screen. One test writes a name to a SQLite store, reopens it and starts the game on it; the
 * other types and pastes into the name field and saves from there. Both step a BotGame frame by
 * frame, since the interface reacts to clicks and input as frames pass. AssertShownClipped reads
 * the draw list to see what is really drawn.
 */
using System.Text;
using Homestead.Platform.Core;
using Homestead.Platform.Storage;
using Homestead.Platform.Ui;
using Homestead.State;
using Homestead.Tests.Bot;
using Homestead.Tests.Storage;

namespace Homestead.Tests.Robustness;

/// <summary>
/// Names no one would pick: ten thousand characters, emoji, right-to-left scripts and control characters. Whatever
/// reaches the save comes back exactly, the labels that show it stay inside their boxes, and nothing breaks.
/// </summary>
[Collection("GlobalState")]
public sealed class PlayerNameTests : IDisposable
{
    private const string Emoji = "🧟‍♀️ Zed 🔫🏚️ 👨‍👩‍👧";
    private const string RightToLeft = "مزرعة الدفاع שדה";
    /// <summary>
    /// Mixes tab, line breaks, bell, NUL and escape with U+202E, which reverses the display order
    /// of the text after it.
    /// </summary>
    private const string Controls = "A\tB\nC\u0007D\u0000E\u202Eevil\r\u001b[31m";

    private static readonly string TenThousand = Repeat("Homestead-", 10_000);

    // The NUL stays in the short name only: SQLite's text binding cuts text of more than 512 bytes at a NUL.
    private static readonly string Everything = Repeat(Emoji + RightToLeft + Controls.Replace("\u0000", string.Empty, StringComparison.Ordinal) + "x", 10_000);

    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// The static store is replaced before the folder goes, so later tests do not inherit a store
    /// whose files have been deleted.
    /// </summary>
    public void Dispose()
    {
        SaveGame.Store = new MemoryKeyValueStore();
        _folder.Dispose();
    }

    public static TheoryData<string> Names => new() { TenThousand, Emoji, RightToLeft, Controls, Everything };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_saved_name_comes_back_as_it_was_and_is_shown_clipped(string name)
    {
        // The first store is closed before the second opens, so the name has to come from disk and
        // not from the first one's memory.
        using (var store = SqliteKeyValueStore.Open(_folder.Path, TextWriter.Null))
        {
            store.SetString("NameKey", name);
            store.SetInt("PlayingFirstTimeKey", 0);
        }

        using var reopened = SqliteKeyValueStore.Open(_folder.Path, TextWriter.Null);
        var menu = BotGame.Start(scene: "sceneMENU", store: reopened);
        // Checked before any frame is stepped: starting the scene must already have loaded the
        // name.
        Assert.Equal(name, initscript.plname);
        Step(menu, 30);
        AssertShownClipped(menu.Game, "MenuPlayerName", name);
        var canvas = menu.Game.GetSystem<UiSystem>()!.Canvas;
        Assert.True(canvas.Click("ProfileButton"));
        Step(menu, 30);

        menu.Game.LoadSceneNow("BuildScene");
        Step(menu, 30);
        AssertShownClipped(menu.Game, "MenuPlayerName", name);

        SaveGame.Save();
        Assert.Equal(name, reopened.GetString("NameKey", string.Empty));
    }

    [Fact]
    public void Typing_a_huge_name_keeps_what_the_field_takes_and_saves_exactly_that()
    {
        var run = BotGame.Start(scene: "sceneMENU", prepare: store => store.SetInt("PlayingFirstTimeKey", 0));
        var canvas = run.Game.GetSystem<UiSystem>()!.Canvas;
        Step(run, 10);
        Assert.True(canvas.Click("ProfileButton"));
        Step(run, 10);
        Assert.True(canvas.Click("NameField"));
        var field = canvas.Find<UiInputField>("NameField");
        // Emptied first, so that an earlier name does not use up part of the character limit.
        field.Text = string.Empty;

        // Typing and pasting each get a frame of their own, so both ways in are tried with more
        // text than the field takes.
        run.Game.Input.TypedText = Everything;
        run.Game.Step(BotGame.Frame);
        run.Game.Input.PastedText = TenThousand;
        run.Game.Step(BotGame.Frame);
        Assert.True(canvas.Click("SaveNameButton"));
        Step(run, 5);

        // The lower bound of 1 matters: refusing the whole input would also respect the limit.
        Assert.InRange(field.Text.Length, 1, field.CharacterLimit);
        Assert.DoesNotContain(field.Text, c => char.IsControl(c));
        Assert.Equal(field.Text, initscript.plname);
        Assert.Equal(field.Text, run.Store.GetString("NameKey", string.Empty));
        Assert.Equal(field.Text, canvas.Find<UiText>("MenuPlayerName").Text);
    }

    private static void Step(BotGame run, int frames)
    {
        for (var i = 0; i < frames; i++) run.Game.Step(BotGame.Frame);
    }

    // Every line the label draws starts and ends inside its box; a name too long for it is cut with an ellipsis.
    private static void AssertShownClipped(Game game, string label, string name)
    {
        var canvas = game.GetSystem<UiSystem>()!.Canvas;
        var text = canvas.Find<UiText>(label);
        Assert.Equal(name, text.Text);
        var box = canvas.ToScreen(text.Rect);
        var lines = 0;
        foreach (var command in canvas.BuildDrawList().Commands)
        {
            // A command carries the label's full text even when cut, with TextLength giving the
            // part drawn, so comparing whole texts finds shortened lines too.
            if (command.Kind != UiDrawKind.Text || !command.Text.Span.SequenceEqual(text.Text)) continue;
            lines++;
            // Both edges get one unit of slack for rounding.
            Assert.InRange(command.Rect.X, box.X - 1f, box.X + box.Width + 1f);
            Assert.InRange(command.Rect.X + command.Rect.Width, box.X - 1f, box.X + box.Width + 1f);
            // Only the two names of about 10,000 characters must be cut; the short ones may fit
            // whole.
            if (name.Length > 1000) Assert.True(command.Ellipsis && command.TextLength < name.Length, "A ten-thousand-character name is drawn uncut.");
        }

        Assert.True(lines > 0, $"'{label}' draws nothing.");
    }

    private static string Repeat(string piece, int length)
    {
        // The loop overshoots by less than one piece, so this capacity is enough. The piece must
        // not be empty, or the loop would not end.
        var text = new StringBuilder(length + piece.Length);
        while (text.Length < length) text.Append(piece);
        // If the cut falls between the halves of a surrogate pair, the lone first half is dropped
        // and the result is one shorter, 9,999 for 10,000.
        var end = char.IsHighSurrogate(text[length - 1]) ? length - 1 : length; // keep the last emoji whole
        return text.ToString(0, end);
    }
}
