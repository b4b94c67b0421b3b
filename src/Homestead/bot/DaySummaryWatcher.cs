using System.Globalization;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Bot;

/// <summary>
/// Watches a day for its summary table and reads the finished day off it the frame it appears, once per day:
/// the day and its outcome from the title, then kills, experience, money and shots. Works the same whoever plays.
/// </summary>
public sealed class DaySummaryWatcher : EngineSystem
{
    private readonly Table _won = new(SummaryNames.Won);
    private readonly Table _lost = new(SummaryNames.Lost);
    private bool _reported;

    /// <summary>Days whose summary has appeared since the game started.</summary>
    public int DaysEnded { get; private set; }

    /// <summary>The latest finished day, if any.</summary>
    public DayResult? Last { get; private set; }

    /// <summary>Raised the frame a day's summary appears.</summary>
    public event Action<DayResult>? DayEnded;

    /// <summary>Whether this scene's summary table is on screen.</summary>
    public bool SummaryShown => _won.Shown || _lost.Shown;

    protected override void SceneLoaded()
    {
        var canvas = Game.GetSystem<UiSystem>()?.Canvas;
        _won.Find(canvas);
        _lost.Find(canvas);
        _reported = false;
    }

    protected override void SceneUnloaded()
    {
        _won.Find(null);
        _lost.Find(null);
    }

    protected override void EndOfFrame()
    {
        if (_reported) return;
        var table = _won.Shown ? _won : _lost.Shown ? _lost : null;
        if (table is null || !table.Read(out var result)) return;
        _reported = true;
        DaysEnded++;
        Last = result;
        DayEnded?.Invoke(result);
    }

    /// <summary>One summary table's nodes in the loaded scene.</summary>
    private sealed class Table(string name)
    {
        private UiNode? _panel;
        private UiText? _outcome;
        private UiText? _kills;
        private UiText? _experience;
        private UiText? _money;
        private UiText? _shots;

        public bool Shown => _panel is { ActiveInHierarchy: true };

        public void Find(Canvas? canvas)
        {
            _panel = canvas?.Find(name);
            _outcome = canvas?.Find(name + SummaryNames.Outcome) as UiText;
            _kills = canvas?.Find(name + SummaryNames.Kills) as UiText;
            _experience = canvas?.Find(name + SummaryNames.Experience) as UiText;
            _money = canvas?.Find(name + SummaryNames.Money) as UiText;
            _shots = canvas?.Find(name + SummaryNames.Shots) as UiText;
        }

        // The title reads "Day 4 completed" or "Day 4 failed"; a table whose lines are not written yet is not read.
        public bool Read(out DayResult result)
        {
            result = default;
            if (_outcome is null || _outcome.Text.Length == 0) return false;
            var title = _outcome.Text;
            result = new DayResult(
                LeadingNumber(title),
                title.EndsWith("completed", StringComparison.OrdinalIgnoreCase),
                Number(_kills),
                Number(_money),
                Number(_experience),
                Number(_shots));
            return true;
        }

        private static int Number(UiText? line) => line is null ? -1 : ScreenReader.TrailingNumber(line.Text);

        private static int LeadingNumber(string text)
        {
            var start = 0;
            while (start < text.Length && !char.IsAsciiDigit(text[start])) start++;
            var end = start;
            while (end < text.Length && char.IsAsciiDigit(text[end])) end++;
            return int.TryParse(text.AsSpan(start, end - start), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1;
        }
    }
}
