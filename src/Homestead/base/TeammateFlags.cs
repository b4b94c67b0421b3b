/*
 * Maps a slot number onto separate static fields of initscript, which hold the state, so callers
 * can work by index. Bought and deployed are independent here: marking a slot deployed neither
 * checks nor sets its bought flag.
 */
using Homestead.State;

namespace Homestead.Base;

/// <summary>The bought and deployed flags of the three teammate slots, by slot 0 to 2.</summary>
internal static class TeammateFlags
{
    public const int SlotCount = 3;

    /// <summary>
    /// Only the exact value 1 counts as bought; a slot outside 0 to 2 gives false instead of
    /// throwing.
    /// </summary>
    public static bool IsBought(int slot) => slot switch
    {
        0 => initscript.Teammate1unlocked == 1,
        1 => initscript.Teammate2unlocked == 1,
        2 => initscript.Teammate3unlocked == 1,
        _ => false,
    };

    public static bool IsDeployed(int slot) => slot switch
    {
        0 => initscript.Teammate1Deployed == 1,
        1 => initscript.Teammate2Deployed == 1,
        2 => initscript.Teammate3Deployed == 1,
        _ => false,
    };

    /// <summary>
    /// A slot outside 0 to 2 matches no case, so the call changes nothing.
    /// </summary>
    public static void MarkBought(int slot)
    {
        switch (slot)
        {
            case 0: initscript.Teammate1unlocked = 1; break;
            case 1: initscript.Teammate2unlocked = 1; break;
            case 2: initscript.Teammate3unlocked = 1; break;
        }
    }

    public static void MarkDeployed(int slot)
    {
        switch (slot)
        {
            case 0: initscript.Teammate1Deployed = 1; break;
            case 1: initscript.Teammate2Deployed = 1; break;
            case 2: initscript.Teammate3Deployed = 1; break;
        }
    }
}
