using System.Globalization;
using System.Numerics;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Base;

/// <summary>
/// The base's controller: shows the money, the day and exactly the buildings bought, switches between the building
/// menu and the weapon shop, plays the purchase and refusal sounds, and leaves for the main menu or the next day once
/// the screen has faded out.
/// </summary>
public sealed class BuildManager : Component
{
    /// <summary>The highest rank; the Space key's raise stops here, because there is no rank image above it.</summary>
    public const int HighestLevel = 10;

    /// <summary>The building menu's object (scene).</summary>
    public Entity? _BuildingUi;

    /// <summary>The weapon shop's object (scene).</summary>
    public Entity? _InventoryUi;

    /// <summary>The camera mover of this scene (scene).</summary>
    public CameraPositions? _CameraPositions;

    /// <summary>The barricade slots in purchase order (scene).</summary>
    public Entity[] _Barricades = [];

    /// <summary>The trap slots in purchase order (scene).</summary>
    public Entity[] _Traps = [];

    /// <summary>The toilet (scene).</summary>
    public Entity? _ToiletGO;

    /// <summary>The house upgrade (scene).</summary>
    public Entity? _HouseUpgrade;

    /// <summary>Shows the money (scene).</summary>
    public UiText? _PlMoneyText;

    /// <summary>Shows the day (scene).</summary>
    public UiText? _ActualDayText;

    /// <summary>Spawned to play the purchase sound (scene).</summary>
    public Template? _BuySound;

    /// <summary>Spawned to play the refusal sound (scene).</summary>
    public Template? _NotEnoughMoneySound;

    /// <summary>The toilet's buy button (scene).</summary>
    public BuildBuyButton? _ToiletButton;

    /// <summary>The house upgrade's buy button (scene).</summary>
    public BuildBuyButton? _HouseUpgradeButton;

    /// <summary>Objects shown only while the weapon shop is open (scene).</summary>
    public Entity[] _WeaponMenuGameObjects = [];

    /// <summary>The render-resolution service (scene).</summary>
    public ResolutionManager? _ResolutionManager;

    /// <summary>The scene to load once the screen has faded out; empty until the player leaves.</summary>
    public string SceneToGo = string.Empty;

    protected override void OnCreate()
    {
        UpdateBuildings();
        Game.Input.MultiTouchEnabled = false;
        _ActualDayText?.Text = "Day " + initscript.ActualDay;
        _ResolutionManager?.SetGameResolution(initscript.startgraphics);
    }

    protected override void OnFrame()
    {
        if (Game.Input.WasPressed(Key.Space) && initscript.pllevel < HighestLevel) initscript.pllevel += 1;
        if (Fadeinscript.fullyFaded && SceneToGo.Length > 0) GoToScene(SceneToGo);
    }

    /// <summary>Refreshes the toilet and house-upgrade buttons, then sounds the purchase.</summary>
    public void PlayBuySound()
    {
        UpdateButtons();
        if (_BuySound is not null) Game.Spawn(_BuySound, Transform.Position, Quaternion.Identity);
    }

    /// <summary>Sounds a refused purchase.</summary>
    public void PlayNoMoneySound()
    {
        if (_NotEnoughMoneySound is not null) Game.Spawn(_NotEnoughMoneySound, Transform.Position, Quaternion.Identity);
    }

    /// <summary>Shows exactly the bought buildings and refreshes the money.</summary>
    public void UpdateBuildings()
    {
        DisableBuildings();
        if (initscript.HouseUpgradeBuilt == 1) _HouseUpgrade?.SetActive(true);
        if (initscript.ToiletBuilt == 1) _ToiletGO?.SetActive(true);
        for (var i = 0; i < _Barricades.Length && i < initscript.BarricadesLevel - 1; i++) _Barricades[i].SetActive(true);
        for (var i = 0; i < _Traps.Length && i < initscript.TrapsLevel - 1; i++) _Traps[i].SetActive(true);
    }

    /// <summary>Hides every building and refreshes the money.</summary>
    public void DisableBuildings()
    {
        foreach (var barricade in _Barricades) barricade.SetActive(false);
        foreach (var trap in _Traps) trap.SetActive(false);
        _HouseUpgrade?.SetActive(false);
        _ToiletGO?.SetActive(false);
        _PlMoneyText?.Text = initscript.plmoney.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Offers the toilet from the first barricade on and the house upgrade from the fifth on.</summary>
    public void UpdateButtons()
    {
        _ToiletButton?.CheckSpecialBuildings();
        _HouseUpgradeButton?.CheckSpecialBuildings();
        if (initscript.ToiletBuilt == 0 && initscript.BarricadesLevel > 1) Show(_ToiletButton);
        if (initscript.HouseUpgradeBuilt == 0 && initscript.BarricadesLevel > 5) Show(_HouseUpgradeButton);
    }

    /// <summary>Leaves for the main menu once the screen is dark.</summary>
    public void LeaveScene() => Leave(BuildSceneNames.MainMenu);

    /// <summary>Leaves for the next day once the screen is dark; the day played is the current one.</summary>
    public void PlayAgainScene() => Leave(BuildSceneNames.Gameplay);

    /// <summary>Opens the weapon shop.</summary>
    public void FromBuildToInventoryMenu()
    {
        EnableWeaponMenuObjects();
        _CameraPositions?.SetWeaponsPos();
        _CameraPositions?.DisableButtonCamera();
        SoundManager._I?.PlayBtnClick(Transform);
        _BuildingUi?.SetActive(false);
        _InventoryUi?.SetActive(true);
    }

    /// <summary>Returns from the weapon shop and stores the loadout chosen there.</summary>
    public void FromInventoryToBuildMenu()
    {
        DisableWeaponMenuObjects();
        _CameraPositions?.SetBuildPos();
        _CameraPositions?.EnableButtonCamera();
        SoundManager._I?.PlayBtnClick(Transform);
        _InventoryUi?.SetActive(false);
        _BuildingUi?.SetActive(true);
        SaveGame.Save();
    }

    public void EnableWeaponMenuObjects()
    {
        foreach (var o in _WeaponMenuGameObjects) o.SetActive(true);
    }

    public void DisableWeaponMenuObjects()
    {
        foreach (var o in _WeaponMenuGameObjects) o.SetActive(false);
    }

    /// <summary>Loads the named scene in place of the base.</summary>
    public void GoToScene(string pScene) => Game.LoadScene(pScene);

    private void Leave(string scene)
    {
        _CameraPositions?.SetRoofPos();
        SoundManager._I?.PlayBtnClick(Transform);
        Fadeinscript.StmivaniAktivovano = true;
        SceneToGo = scene;
    }

    private static void Show(BuildBuyButton? button)
    {
        if (button is null || button.IsDestroyed) return;
        button.Entity.SetActive(true);
    }
}
