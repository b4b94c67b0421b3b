/*
 * Checks that a panel's money label is refreshed at each opening. The panel is opened and closed
 * once beforehand, so a label filled only the first time would still show 2500 and fail.
 */
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Tests.Base;

[Collection("GlobalState")]
public sealed class MoneyLabelTests
{
    [Theory]
    [InlineData("TeammatesButton", "TeammatesBackButton", "TeammatesMoneyAmount")]
    [InlineData("WeaponsButton", "InventoryBackButton", "InventoryMoneyAmount")]
    [InlineData("ProfileButton", "ProfileBackButton", "ProfileMoneyAmount")]
    public void A_panels_money_shows_what_was_spent_since_it_was_last_open(string open, string back, string label)
    {
        var f = BaseFixture.Start(() => initscript.plmoney = 2500);
        f.Click(open);
        f.Click(back);
        initscript.plmoney = 1234; // spent on a building while the panel was closed
        f.Click(open);
        Assert.Equal("1234", f.Canvas.Find<UiText>(label).Text);
    }
}
