using Homestead.Platform.Core;
using Homestead.State;

namespace Homestead.Day;

/// <summary>Clears the first-run flag when it appears, so later starts of the game open the main menu.</summary>
public sealed class FirstTimeNotification : Component
{
    protected override void OnCreate()
    {
        if (initscript._PlayingFirstTime != 1) return;
        initscript._PlayingFirstTime = 0;
        SaveGame.Save();
    }
}
