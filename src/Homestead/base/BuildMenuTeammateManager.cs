using System.Globalization;
using System.Numerics;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Base;

/// <summary>
/// Switches between the building menu and the teammates menu, shows one teammate model at a time at the teammates
/// viewpoint, and the deployed teammates standing in front of the house in the building view.
/// </summary>
public sealed class BuildMenuTeammateManager : Component
{
    /// <summary>The building menu's object (scene).</summary>
    public Entity? _BuildingUI;

    /// <summary>The teammates menu's object (scene).</summary>
    public Entity? _TeammatesUI;

    /// <summary>The camera mover (scene).</summary>
    public CameraPositions? _CameraPositions;

    /// <summary>The camera drawing the floating buy buttons; off in this menu (scene).</summary>
    public Camera? _ButtonsCamera;

    /// <summary>Teammate models shown at the teammates viewpoint, one per slot (scene).</summary>
    public Entity[] _TeamMates = [];

    /// <summary>An overlay made fully opaque on every menu switch (scene).</summary>
    public UiImage? _FadeImage;

    /// <summary>Teammates standing in front of the house in the building view, one per slot (scene).</summary>
    public Entity[] _TeammatesBeforeHouse = [];

    /// <summary>Shows the money (scene).</summary>
    public UiText? _MoneyText;

    /// <summary>A darkening overlay, made fully opaque when this component is enabled (scene).</summary>
    public UiGroup? _ZatmaveniCanvasGroup;

    /// <summary>The lock over the shown teammate; drawn only in the teammates menu (scene).</summary>
    public MeshRenderer? _SelectedUnitLockImage;

    /// <summary>Slot of the model shown last.</summary>
    public int LastActivatedTeammate;

    private static readonly Quaternion FacingBack = MathUtil.Euler(0f, 180f, 0f);

    protected override void OnCreate()
    {
        DeactivateTeammates();
        UpdateTeammateBeforeHouse();
        UpdateMoneyText();
        _SelectedUnitLockImage?.Enabled = false;
    }

    protected override void OnEnabled()
    {
        _ZatmaveniCanvasGroup?.Opacity = 1f;
        UpdateMoneyText();
    }

    /// <summary>Opens the teammates menu on the teammate shown last.</summary>
    public void SwitchToTeammatesMenu()
    {
        SoundManager._I?.PlayBtnClick(Transform);
        _SelectedUnitLockImage?.Enabled = true;
        _FadeImage?.Opacity = 1f;
        _BuildingUI?.SetActive(false);
        _TeammatesUI?.SetActive(true);
        _CameraPositions?.SetTeammatesPos();
        _ButtonsCamera?.Entity.SetActive(false);
        DeactivateTeammatesBeforeHouse();
        ActivateTeammate(LastActivatedTeammate);
    }

    /// <summary>Returns to the building menu, where the deployed teammates stand before the house.</summary>
    public void SwitchToBuildingMenu()
    {
        SoundManager._I?.PlayBtnClick(Transform);
        _SelectedUnitLockImage?.Enabled = false;
        _FadeImage?.Opacity = 1f;
        _TeammatesUI?.SetActive(false);
        _BuildingUI?.SetActive(true);
        _ButtonsCamera?.Entity.SetActive(true);
        _CameraPositions?.SetBuildPos();
        DeactivateTeammates();
        UpdateTeammateBeforeHouse();
    }

    /// <summary>Shows only the model of <paramref name="pIndex"/>, turned to face back along the viewpoint.</summary>
    public void ActivateTeammate(int pIndex)
    {
        DeactivateTeammates();
        if ((uint)pIndex < (uint)_TeamMates.Length)
        {
            var model = _TeamMates[pIndex];
            model.SetActive(true);
            model.Transform.Rotation = FacingBack;
        }

        LastActivatedTeammate = pIndex;
    }

    public int GetActivatedTeammate() => LastActivatedTeammate;

    /// <summary>Shows the figure in front of the house of every deployed slot.</summary>
    public void UpdateTeammateBeforeHouse()
    {
        DeactivateTeammatesBeforeHouse();
        for (var k = 0; k < _TeammatesBeforeHouse.Length; k++)
        {
            if (TeammateFlags.IsDeployed(k)) _TeammatesBeforeHouse[k].SetActive(true);
        }
    }

    public void UpdateMoneyText() => _MoneyText?.Text = initscript.plmoney.ToString(CultureInfo.InvariantCulture);

    public void DeactivateTeammates()
    {
        foreach (var model in _TeamMates) model.SetActive(false);
    }

    public void DeactivateTeammatesBeforeHouse()
    {
        foreach (var figure in _TeammatesBeforeHouse) figure.SetActive(false);
    }
}
