using Homestead.Platform.Core;
using Homestead.State;

namespace Homestead.Day;

/// <summary>Keeps its object only from a given day on; before that day the object is removed.</summary>
public sealed class DisplayFromDay : Component
{
    /// <summary>The first day number on which the object is shown (scene).</summary>
    public int _DayRequiredToDisplay;

    protected override void OnCreate()
    {
        if (initscript.ActualDay < _DayRequiredToDisplay)
        {
            Game.Destroy(Entity);
            return;
        }

        Game.Destroy(this);
    }
}
