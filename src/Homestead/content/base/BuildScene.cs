/*
 * Assembles the base scene in one pass, creating entities, interface nodes and controllers and
 * then wiring them to each other. Build makes the homestead first, because cameras, controllers,
 * signs, weapon stand and dog take their places or objects from its layout. Controllers come
 * before the menus, since menu buttons bind to controller methods, and the finished menus are then
 * written back into the controllers' fields. The menu panels and the controller object join the
 * game only after that wiring. The private helpers create the controllers, the fades, the dog and
 * the spacing of the floating signs.
 */
using Homestead.Base;
using Homestead.Content.Audio;
using Homestead.Content.Day;
using Homestead.Content.Models;
using Homestead.Content.Menu;
using Homestead.Content.World;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;

namespace Homestead.Content.Base;

/// <summary>
/// The base scene ("BuildScene"): the homestead as the day leaves it, seen from the roof, building, teammates and
/// weapons viewpoints, with the floating buy buttons, the building, teammates, weapon-shop and profile menus, the dog
/// notice, the sound service and the screen fade.
/// </summary>
public static class BuildScene
{
    /// <summary>Builds the base into the scene being built.</summary>
    /// <exception cref="InvalidOperationException">The game has no interface system.</exception>
    public static void Build(Game game)
    {
        // Checked before anything is created, so a game without an interface fails here and leaves
        // no half-built scene behind.
        var canvas = game.GetSystem<UiSystem>()?.Canvas
            ?? throw new InvalidOperationException("The base's menus need a UiSystem registered with the game before the scene is built.");
        // Touch controls are optional: with no such system registered, the call is skipped.
        game.GetSystem<TouchControls>()?.SetVisible(false);
        canvas.PauseKeyPressesBack = true; // Escape leaves a panel, as on any desktop

        var layout = HomesteadMap.Build(game);
        BaseLook.Build(game, layout.GlowMaterials);
        SoundEffects.AddSoundManager(game);
        var cameras = BaseCameras.Build(game, layout);
        var controllers = Controllers(layout, cameras);

        var labels = BaseInterface.Layer(canvas, "BuyButtonLabels", BaseInterface.Order.BuyLabels);
        var menus = BaseInterface.Layer(canvas, "BaseMenus", BaseInterface.Order.Menus);
        // The menus bind their buttons straight to controller methods, so the controllers must
        // already exist here, though many of their fields are still empty.
        var building = BuildingMenu.Build(menus, controllers);
        var teammatesMenu = TeammatesMenu.Build(menus, controllers);
        // Built ahead of the shop menu, which takes the stand's models and rotation.
        var stand = WeaponStandContent.Build(game, layout);
        var shop = WeaponShopMenu.Build(menus, controllers, WeaponCatalogue.All, stand.Models, stand.Rotation);
        var profileMenu = ProfileMenu.Build(menus, controllers);
        var buttons = BuyButtons.Build(game, layout, controllers.Build, building.Object, cameras.Buttons, labels);
        var soldiers = TeammateShowcase.Build(game, layout, cameras.Main);
        // Looks menu nodes up by name, so it has to follow the building menu that creates them.
        SpaceSigns(game, canvas, cameras.Buttons, buttons);

        // Closes the circle between controllers and menus: what the menus and signs produced goes
        // into the fields that Controllers left unset. The same building panel goes to the build,
        // teammates and profile controllers, so replacing it means changing all three.
        var build = controllers.Build;
        build._BuildingUi = building.Object;
        build._InventoryUi = shop.Object;
        build._PlMoneyText = building.Money;
        build._ActualDayText = building.Day;
        build._ToiletButton = buttons.Toilet;
        build._HouseUpgradeButton = buttons.HouseUpgrade;
        build._WeaponMenuGameObjects = [stand.Stand];

        var teammates = controllers.Teammates;
        teammates._BuildingUI = building.Object;
        teammates._TeammatesUI = teammatesMenu;
        teammates._TeamMates = soldiers.Models;
        teammates._TeammatesBeforeHouse = soldiers.Figures;
        teammates._SelectedUnitLockImage = soldiers.Lock;
        // The same lock image that the teammates controller holds, so both act on one node.
        controllers.Buying._SelectedUnitLockImage = soldiers.Lock;

        var profile = controllers.Profile;
        profile._InfoMenu = profileMenu;
        profile._BuildMenu = building.Object;
        profile._MenuRankImage = building.RankBadge;

        // The slot is an empty node added by BuildingMenu.Build; the lookup relies on that having
        // run and on both sides using the same constant.
        RewardedVideoButton.Build(game, canvas.Find(BuildingMenu.RewardedVideoSlot)!, building.Money);
        MenuFades(game, canvas, teammates);
        DogNotice.Build(game, canvas);
        GuardDog(game, layout);
        game.Add(building.Object);
        game.Add(teammatesMenu);
        game.Add(shop.Object);
        game.Add(profileMenu);
        game.Add(controllers.Object);
        FadeOverlay.Build(game, canvas);
    }

    /// <summary>
    /// Puts all controllers on one entity and returns it only partly filled and not yet in the
    /// game; Build sets the remaining fields and adds it.
    /// </summary>
    private static BaseControllers Controllers(HomesteadLayout layout, BaseCameras.Parts cameras)
    {
        var host = new Entity("BaseController");
        var build = host.Add(new BuildManager
        {
            _CameraPositions = cameras.Mover,
            _Barricades = [.. layout.BarricadeSlots],
            _Traps = [.. layout.TrapSlots],
            _ToiletGO = layout.Outhouse,
            _HouseUpgrade = layout.HouseUpgrade,
            // The purchase rings the till; a refusal is the short double beep of an empty weapon.
            _BuySound = SoundEffects.OneShot(SoundNames.WeaponUnlocked, 0.9f),
            _NotEnoughMoneySound = SoundEffects.OneShot(SoundNames.OutOfAmmo, 0.8f),
            _ResolutionManager = host.Add(new ResolutionManager()),
        });

        var teammates = host.Add(new BuildMenuTeammateManager { _CameraPositions = cameras.Mover, _ButtonsCamera = cameras.Buttons });
        var buying = host.Add(new BuildTeammatesBuying());
        var profile = host.Add(new BuildScenePlInfoManager { _CameraPositions = cameras.Mover });
        return new BaseControllers(host, build, teammates, buying, profile);
    }

    // The teammates menu dips to black on every switch and the scene opens from dark; both clear again quickly.
    private static void MenuFades(Game game, Canvas canvas, BuildMenuTeammateManager teammates)
    {
        // Order 900 draws the fade above the buy labels at 0, the menus at 10 and the notice at
        // 30.
        var layer = BaseInterface.Layer(canvas, "MenuFade", BaseInterface.Order.MenuFade);
        var dip = BaseInterface.Blackout(layer, "MenuSwitchFade");
        var darkening = layer.Add(new UiGroup("OpeningDarkening") { BlocksRaycasts = false, Opacity = 0f });
        darkening.Stretch();
        BaseInterface.Blackout(darkening, "OpeningDarkeningImage").Opacity = 0.6f;
        // The teammates controller and the fader below hold the same two nodes, so a replacement
        // must reach both.
        teammates._FadeImage = dip;
        teammates._ZatmaveniCanvasGroup = darkening;
        var fader = new Entity("MenuFade");
        fader.Add(new OverlayFadeOut { Image = dip, Group = darkening });
        game.Add(fader);
    }

    // The dog lies by its kennel once it has joined, from day 2 on.
    private static void GuardDog(Game game, HomesteadLayout layout)
    {
        var dog = DogModel.Build();
        dog.AddAnimator();
        dog.Root.Transform.SetPositionAndRotation(layout.Kennel.Position, layout.Kennel.Rotation);
        // The dog is added to the scene on every day; whether it shows is left to this component.
        dog.Root.Add(new DisplayFromDay { _DayRequiredToDisplay = 2 });
        game.Add(dog.Root);
    }

    private static void SpaceSigns(Game game, Canvas canvas, Camera camera, BuyButtons.Parts buttons)
    {
        // Gathers for each sign its root, floating part, label and collider. Inactive children are
        // searched too, so a sign that is hidden at this moment is still found. The cast gives the
        // tuple the general collider type.
        var signs = new[] { buttons.Trap, buttons.Barricade, buttons.Toilet, buttons.HouseUpgrade }
            .Select(b => b.Entity)
            .Select(root => (root, root.GetInChildren<FloatingSign>(includeInactive: true)!, root.Get<WorldLabel>()!, (Collider)root.Get<BoxCollider>()!))
            .ToArray();
        // These names must match the ones BuildingMenu gives its nodes. OfType drops nulls, so a
        // renamed button would leave the list without an error.
        var floor = new[] { "MainMenuButton", "TeammatesButton", "WeaponsButton", "ProfileButton", "PlayButton" }.Select(canvas.Find).OfType<UiNode>().ToArray();
        var ceiling = new[] { "PlayerCard", "BuildHintPanel", "BuildMoney", "RewardedVideoButton" }.Select(canvas.Find).OfType<UiNode>().ToArray();
        var host = new Entity("SignSpacing");
        // Radius and depth come from the button model's own constants, so the spacing follows a
        // change in the sign's size.
        host.Add(new SignSpacing { Camera = camera, Canvas = canvas, SignRadius = BuyButtonModel.RimRadius, SignDepth = BuyButtonModel.TipDepth, Signs = signs, Floor = floor, Ceiling = ceiling });
        game.Add(host);
    }
}
