using System.Numerics;
using Homestead.Content.Audio;
using Homestead.Content.Base;
using Homestead.Content.Day;
using Homestead.Day;
using Homestead.Menu;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Ui;
using static Homestead.Content.Menu.MenuInterface;

namespace Homestead.Content.Menu;

/// <summary>
/// The main menu ("sceneMENU"): the homestead at dusk behind the main, profile, options, weapons and quit panels,
/// the loading notice over the fade, the menu's click and sound services, and the run's advertising front.
/// </summary>
public static class MenuScene
{
    // Quiet: the menu is somewhere to pause, and the mixer's "volume" sets the overall level.
    private const float MusicVolume = 0.4f;

    /// <summary>Builds the main menu into the scene being built.</summary>
    /// <exception cref="InvalidOperationException">The game has no interface system.</exception>
    public static void Build(Game game)
    {
        var canvas = game.GetSystem<UiSystem>()?.Canvas
            ?? throw new InvalidOperationException("The main menu's panels need a UiSystem registered with the game before the scene is built.");
        game.GetSystem<TouchControls>()?.SetVisible(false);
        canvas.PauseKeyPressesBack = true; // Escape leaves a panel, as on any desktop

        // The click service first, so the settings' opening click finds it.
        SoundEffects.AddMenuClickManager(game);
        SoundEffects.AddSoundManager(game);
        AdvertisingContent.AddAdManager(game);
        MenuBackdrop.Build(game);
        Music(game);

        var panels = DayInterface.Layer(canvas, "MenuPanels", Order.Panels, blocksInput: true);
        var dragged = DayInterface.Layer(canvas, "DraggedEntries", Order.Dragged, blocksInput: true);
        var menuHost = new Entity("MainMenu");
        var menu = menuHost.Add(new MENUscript());
        var settingsHost = new Entity("SettingsMenu");
        var resolution = settingsHost.Add(new ResolutionManager());
        var settings = settingsHost.Add(new SettingsMenu { _ResolutionManager = resolution });

        // Created before the menu's other components, so the settings reload the save before anything reads it.
        game.Add(settingsHost);
        game.Add(menuHost);
        SetRankImages(menu);

        settings.mainmenu = MainPanel.Build(panels, menu, settings);
        settings.plinfomenu = menu.plinfoobj = ProfilePanel.Build(panels, menu, settings);
        settings.optionsmenu = MenuOptionsPanel.Build(game, panels, settings);
        settings.weaponsmenu = LoadoutPanel.Build(game, panels, dragged, settings);
        QuitPanel.Build(panels, menu);
        menu.loadingtext = LoadingNotice(canvas);

        FadeOverlay.Build(game, canvas);
    }

    private static void SetRankImages(MENUscript menu)
    {
        menu.r1 = SpriteKit.RankBadge(1);
        menu.r2 = SpriteKit.RankBadge(2);
        menu.r3 = SpriteKit.RankBadge(3);
        menu.r4 = SpriteKit.RankBadge(4);
        menu.r5 = SpriteKit.RankBadge(5);
        menu.r6 = SpriteKit.RankBadge(6);
        menu.r7 = SpriteKit.RankBadge(7);
        menu.r8 = SpriteKit.RankBadge(8);
        menu.r9 = SpriteKit.RankBadge(9);
        menu.r10 = SpriteKit.RankBadge(10);
    }

    // Above the fade, so it reads on the dark screen just before the day loads.
    private static UiNode LoadingNotice(Canvas canvas)
    {
        var layer = DayInterface.Layer(canvas, "LoadingLayer", Order.Loading);
        var notice = BaseInterface.Text(layer, "LoadingNotice", "Loading…", UiPalette.TitleTextSize, UiAnchor.BottomRight, new Vector2(-70f, 60f), new Vector2(600f, 90f), HorizontalAlignment.Right);
        notice.Color = UiPalette.Accent;
        notice.Bold = true;
        notice.Active = false;
        return notice;
    }

    private static void Music(Game game)
    {
        var host = new Entity("MenuMusic");
        host.Add(new AudioSource { Clip = SoundLibrary.Shared.Get(SoundNames.NightMusic), Loop = true, PlayOnCreate = true, Volume = MusicVolume });
        game.Add(host);
    }
}
