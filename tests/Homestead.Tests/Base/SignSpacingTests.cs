/*
 * Checks at several screen sizes that the price labels of the floating signs overlap neither each
 * other nor the bottom buttons. The barricade level is 6 so that all four signs are offered, and
 * the layout is brought up to date after the camera glide, before the rectangles are read.
 */
using Homestead.State;

namespace Homestead.Tests.Base;

[Collection("GlobalState")]
public sealed class SignSpacingTests
{
    private static readonly string[] Labels = ["TrapLabel", "BarricadeLabel", "ToiletLabel", "HouseUpgradeLabel"];
    private static readonly string[] BottomButtons = ["MainMenuButton", "TeammatesButton", "WeaponsButton", "ProfileButton", "PlayButton"];

    [Theory]
    [InlineData(800, 450)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 2160)]
    public void Every_floating_sign_stands_clear_of_the_others_and_of_the_bottom_buttons(int width, int height)
    {
        var f = BaseFixture.Start(() => initscript.BarricadesLevel = 6);
        f.Game.Screen.Resize(width, height);
        f.StepSeconds(6f); // the camera glides down to the building view
        f.Canvas.Layout();

        var signs = Labels.Select(f.Canvas.Find).Where(n => n!.ActiveInHierarchy).Select(n => (n!.Name, n.Rect)).ToList();
        // A hidden sign would be filtered out and pass unnoticed, so the count is checked first.
        Assert.Equal(Labels.Length, signs.Count);
        var buttons = BottomButtons.Select(n => (n, f.Canvas.Find(n)!.Rect));
        var all = signs.Concat(buttons).ToList();
        for (var i = 0; i < signs.Count; i++)
        {
            // Starting at i + 1 compares each pair once. Bottom buttons aren't compared with one
            // another.
            for (var j = i + 1; j < all.Count; j++)
            {
                var overlap = signs[i].Rect.Intersect(all[j].Rect);
                Assert.True(overlap.Width * overlap.Height < 1f, $"{signs[i].Name} lies over {all[j].Item1} at {width}x{height}.");
            }
        }
    }
}
