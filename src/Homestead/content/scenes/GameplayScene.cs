using System.Numerics;
using Homestead.Content.Allies;
using Homestead.Content.Audio;
using Homestead.Content.Base;
using Homestead.Content.Day;
using Homestead.Content.Enemies;
using Homestead.Content.Player;
using Homestead.Content.World;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Navigation;
using Homestead.State;

namespace Homestead.Content.Scenes;

/// <summary>
/// One day at the homestead: the registry first, then the map, the player's rig, the day flow, the zombies, the
/// buildings as bought, the allies, and finally the navigation grid over everything that stands.
/// </summary>
public static class GameplayScene
{
    private const float PlayerStartSideStep = 1.6f;

    public static void Build(Game game)
    {
        game.GetSystem<TouchControls>()?.SetVisible(true);
        var registry = game.Add(new Entity("GameController")).Add(new GameController { _WeaponInfos = WeaponCatalogue.All });
        SoundEffects.AddSoundManager(game);

        var map = HomesteadMap.Build(game);
        // A step to the side of the north track, off the teammates' way in to the front door, turned back to look out
        // through the middle of the north gate: the first look runs down the main way in, between the gate's posts.
        var start = map.PlayerStart.Position + map.PlayerStart.Right * PlayerStartSideStep;
        var gate = MapPlan.Barricades[0].Position;
        var facing = MathUtil.LookRotation(new Vector3(gate.X - start.X, 0f, gate.Y - start.Z), Vector3.UnitY);
        var rig = PlayerRigContent.Build(game, start, facing, new PlayerRigWiring { Registry = registry });
        var day = DayFlowContent.Build(game, new DayFlowWiring
        {
            Hud = rig.Hud.Root,
            SniperScope = rig.Scope,
            GunAimingManager = rig.Aiming,
            Terrain = map.Terrain,
            WindowMaterial = map.GlowMaterials[0],
            LanternMaterial = map.GlowMaterials[1],
            HideAfterWin = [rig.Hud.Crosshair, rig.Hud.WeaponButtons],
            Sounds = SoundLibrary.Shared,
        });
        LinkPlayerToDay(game, rig, day);

        var enemies = EnemiesContent.Build(game, map, new EnemiesWiring { Player = rig.Player, Hud = rig.Hud.Root, Sounds = SoundLibrary.Shared });
        registry._ZombieModels = enemies.ZombieModels;
        GameplayBuildings.Build(game, map);
        AlliesContent.Build(game, map);

        BakeNavigation(game, map, enemies);
    }

    private static void LinkPlayerToDay(Game game, PlayerRig rig, DayFlowParts day)
    {
        rig.Combat._IngameScript = day.DayController;
        rig.Combat._WaveClearedUI = day.WaveCleared;
        rig.Combat.mycanvas = day.Hud;
        rig.Combat.deadUI = day.DeathScreen;
        rig.Combat.deadplayer = day.DeadPlayer;
        rig.Controller._IngameScript = day.DayController;
        rig.Scope._IngameScript = day.DayController;
        game.Find<Homestead.Player.OutOfAmmo>()!._WaveClearedGroup = day.WaveClearedGroup;
    }

    // Bought barricades and the outhouse block the paths; the rest of the yard stays open.
    private static void BakeNavigation(Game game, HomesteadLayout map, EnemiesParts enemies)
    {
        var obstacles = new List<NavObstacle>();
        map.CollectObstacles(obstacles, Math.Clamp(initscript.BarricadesLevel - 1, 0, map.BarricadeSlots.Count), initscript.ToiletBuilt == 1);
        obstacles.AddRange(enemies.Obstacles);
        var min = map.BoundsMin;
        var max = map.BoundsMax;
        game.GetSystem<NavigationSystem>()!.Bake(new NavBakeSettings(min, max, 0.5f, 0.35f), obstacles, map.WalkableHeightAt);
    }
}
