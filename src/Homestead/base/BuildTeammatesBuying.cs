using System.Globalization;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Base;

/// <summary>
/// The teammates menu's selection and its one action button: the first press on a slot not yet bought buys it,
/// the next press deploys it into the following days.
/// </summary>
public sealed class BuildTeammatesBuying : Component
{
    public const string BuyCaption = "Buy";
    public const string DeployCaption = "Deploy";
    public const string DeployedCaption = "Deployed";

    /// <summary>The teammate manager on this object, taken at creation.</summary>
    public BuildMenuTeammateManager? _BuildMenuTeammateManager;

    /// <summary>The base controller on this object, taken at creation.</summary>
    public BuildManager? _BuildManager;

    /// <summary>Lock mark of each slot's list entry (scene).</summary>
    public UiImage[] _LockedImages = [];

    /// <summary>Bought mark of each slot's list entry (scene).</summary>
    public UiImage[] _UnlockedImages = [];

    /// <summary>Selection mark of each list entry (scene).</summary>
    public UiImage[] _SelectedImages = [];

    /// <summary>Price of each slot (scene).</summary>
    public UiText[] _PriceTexts = [];

    /// <summary>The lock over the selected teammate, shown while that slot is not bought (scene).</summary>
    public MeshRenderer? _SelectedUnitLockImage;

    /// <summary>Caption of the action button.</summary>
    public UiText? _UnlockOrBuyButtonText;

    /// <summary>Price of each slot; deploying is free.</summary>
    public readonly int[] _TeammatePrices = [2500, 13800, 25000];

    /// <summary>The selected slot.</summary>
    public int _SelectedTeammateIndex;

    protected override void OnCreate()
    {
        _BuildMenuTeammateManager = Entity.Get<BuildMenuTeammateManager>();
        _BuildManager = Entity.Get<BuildManager>();
        UpdateLockedUnits();
        UpdateBuyButtonText();
    }

    /// <summary>Selects a slot and shows its model.</summary>
    public void OnUnitSelect(int pIndex)
    {
        _SelectedTeammateIndex = pIndex;
        SoundManager._I?.PlayBtnClick(Transform);
        for (var i = 0; i < _SelectedImages.Length; i++)
        {
            var selected = i == pIndex;
            _SelectedImages[i].Active = selected;
            if (selected) _BuildMenuTeammateManager?.ActivateTeammate(pIndex);
        }

        UpdateBuyButtonText();
    }

    /// <summary>Buys the shown slot, or deploys it once it is bought.</summary>
    public void UnlockOrBuyButton()
    {
        var slot = _BuildMenuTeammateManager?.GetActivatedTeammate() ?? _SelectedTeammateIndex;
        if (TeammateFlags.IsBought(slot)) TeammateFlags.MarkDeployed(slot);
        else BuyTeammate(slot);
        SoundManager._I?.PlayBtnClick(Transform);
        SaveGame.Save();
        UpdateBuyButtonText();
    }

    /// <summary>Pays for a slot when the money is enough, else sounds the refusal.</summary>
    public void BuyTeammate(int pIndex)
    {
        if ((uint)pIndex >= (uint)_TeammatePrices.Length) return;
        var price = _TeammatePrices[pIndex];
        if (initscript.plmoney < price)
        {
            _BuildManager?.PlayNoMoneySound();
        }
        else
        {
            _BuildManager?.PlayBuySound();
            if (!TeammateFlags.IsBought(pIndex))
            {
                TeammateFlags.MarkBought(pIndex);
                initscript.plmoney -= price;
                UpdateLockedUnits();
            }
        }

        _BuildMenuTeammateManager?.UpdateMoneyText();
    }

    /// <summary>Shows the lock or the bought mark of each slot, then the prices.</summary>
    public void UpdateLockedUnits()
    {
        for (var k = 0; k < TeammateFlags.SlotCount; k++)
        {
            var bought = TeammateFlags.IsBought(k);
            if (k < _LockedImages.Length) _LockedImages[k].Active = !bought;
            if (k < _UnlockedImages.Length) _UnlockedImages[k].Active = bought;
        }

        UpdatePriceTexts();
    }

    /// <summary>Captions the action button for the selected slot: "Buy", "Deploy" or "Deployed".</summary>
    public void UpdateBuyButtonText()
    {
        if (!TeammateFlags.IsBought(_SelectedTeammateIndex))
        {
            _UnlockOrBuyButtonText?.Text = BuyCaption;
            _SelectedUnitLockImage?.Entity.SetActive(true);
            return;
        }

        _SelectedUnitLockImage?.Entity.SetActive(false);
        _UnlockOrBuyButtonText?.Text = TeammateFlags.IsDeployed(_SelectedTeammateIndex) ? DeployedCaption : DeployCaption;
    }

    public void UpdatePriceTexts()
    {
        for (var i = 0; i < _PriceTexts.Length && i < _TeammatePrices.Length; i++) _PriceTexts[i].Text = _TeammatePrices[i].ToString(CultureInfo.InvariantCulture);
    }
}
