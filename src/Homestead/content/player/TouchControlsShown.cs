using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Ui;
using Homestead.Player;

namespace Homestead.Content.Player;

/// <summary>
/// Keeps the on-screen controls to the part of a day that is played: they go with the HUD (so never over the pause
/// panel or the death screen) and away once the day is won (never over its summary or the advert after it).
/// </summary>
public sealed class TouchControlsShown : Component
{
    public UiNode? Hud;

    /// <summary>The player's combat state, through which the day controller is reached once the day links it.</summary>
    public scrstrileni? Combat;

    public TouchControls? Touch;

    protected override void OnFrame()
    {
        if (Hud is null || Touch is null) return;
        Touch.SetVisible(Hud.ActiveInHierarchy && Combat?._IngameScript is not { MissionFinished: true });
    }
}
