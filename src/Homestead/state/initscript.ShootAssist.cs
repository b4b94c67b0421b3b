using Homestead.Platform.Ui;

namespace Homestead.State;

public sealed partial class initscript
{
    /// <summary>
    /// The options' shoot-assist button, on either screen: flips between on and off and shows it on the tick; any
    /// other stored value is left alone.
    /// </summary>
    public static void FlipShootAssist(UiNode? tick)
    {
        if (shootassist is not (0 or 1)) return;
        shootassist = 1 - shootassist;
        tick?.Active = shootassist == 1;
    }
}
