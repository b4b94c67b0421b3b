using System.Globalization;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Menu;

/// <summary>The rewarded-video button: asks the front for the video and keeps a money label current, every fourth frame.</summary>
public sealed class GetRewardedAd : Component
{
    private const int FramesPerRefresh = 4;

    /// <summary>The advertising front, found at creation on the object tagged "AdManager".</summary>
    public AdManager? _AdManager;

    /// <summary>The label showing the player's money (scene).</summary>
    public UiText? _MoneyTextToUpdate;

    /// <summary>Frames since creation.</summary>
    public int timer;

    // What this component last wrote, so an unchanged amount is not formatted again every refresh.
    private string? _writtenText;
    private int _writtenMoney;

    protected override void OnCreate() => _AdManager = Game.FindWithTag("AdManager")?.Get<AdManager>();

    /// <summary>The button: a click, then the rewarded video. The player may ask as often as they like.</summary>
    public void SpustRewardku()
    {
        SoundManager._I?.PlayBtnClick(Transform);
        _AdManager?.DisplayRewardedAd();
    }

    /// <summary>Writes the money into the label as a plain decimal number.</summary>
    public void UpdateMoney()
    {
        if (_MoneyTextToUpdate is null) return;
        var money = initscript.plmoney;
        if (money == _writtenMoney && ReferenceEquals(_MoneyTextToUpdate.Text, _writtenText)) return;
        _writtenMoney = money;
        _writtenText = money.ToString(CultureInfo.InvariantCulture);
        _MoneyTextToUpdate.Text = _writtenText;
    }

    protected override void OnFrame()
    {
        timer++;
        if (timer % FramesPerRefresh == 0) UpdateMoney();
    }
}
