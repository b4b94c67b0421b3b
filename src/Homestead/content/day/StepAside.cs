using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Content.Day;

/// <summary>
/// Keeps standing parts of the day's interface out of the way of what comes in front of them: while any of the
/// front nodes shows, the nodes that step aside are switched off, and they come back once none shows.
/// </summary>
public sealed class StepAside : Component
{
    /// <summary>What comes in front (announcements, tables, menus).</summary>
    public UiNode[] Front { get; init; } = [];

    /// <summary>What gives way; nothing else may switch these nodes on or off.</summary>
    public UiNode[] GiveWay { get; init; } = [];

    protected override void OnAfterFrame()
    {
        var shown = false;
        foreach (var node in Front) shown |= node.IsDrawn;
        foreach (var node in GiveWay) node.Active = !shown;
    }

}
