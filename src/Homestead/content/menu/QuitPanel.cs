/*
 * Builds the hidden quit question and gives its root to MENUscript as AreYouSureMenu. Both answers
 * go to methods of that component, as does the main panel's quit button that leads here. MenuScene
 * ignores the returned root, so the field is what keeps the panel reachable.
 */
using System.Numerics;
using Homestead.Content.Base;
using Homestead.Content.Day;
using Homestead.Menu;
using Homestead.Platform.Ui;
using static Homestead.Content.Menu.MenuInterface;

namespace Homestead.Content.Menu;

/// <summary>The quit confirmation over a dimmed menu: quitting closes the game, staying goes back to the main panel.</summary>
internal static class QuitPanel
{
    public static UiNode Build(UiNode layer, MENUscript menu)
    {
        var root = Screen(layer, "AreYouSurePanel", shown: false);
        // Added before the box so that the dimming lies behind the question and its buttons.
        DayInterface.Backdrop(root, "QuitBackdrop", UiPalette.Overlay);
        var panel = BaseInterface.Panel(root, "QuitBox", UiAnchor.Center, Vector2.Zero, new Vector2(960f, 460f));
        BaseInterface.Text(panel, "QuitQuestion", "Leave the homestead?", UiPalette.TitleTextSize, UiAnchor.Top, new Vector2(0f, -60f), new Vector2(900f, 80f)).Bold = true;
        var note = BaseInterface.Text(panel, "QuitNote", "Your progress is kept for next time.", UiPalette.BodyTextSize, UiAnchor.Top, new Vector2(0f, -160f), new Vector2(900f, 60f));
        note.Color = UiPalette.TextDim;
        // Centred 200 either side of the middle and 340 wide, the two buttons leave a gap of 60
        // between them.
        Button(panel, "QuitNoButton", "Stay", UiAnchor.Bottom, new Vector2(-200f, 60f), new Vector2(340f, 110f), menu.FromAreYouSureMenuToMainMenu);
        MainButton(panel, "QuitYesButton", "Quit", UiAnchor.Bottom, new Vector2(200f, 60f), new Vector2(340f, 110f), menu.ExitGameYes);
        menu.AreYouSureMenu = root;
        return root;
    }
}
