using Homestead.Content.Scenes;
using Homestead.Day;
using Homestead.Enemies;
using Homestead.Menu;
using Homestead.Player;
using Homestead.State;

namespace Homestead.Content;

/// <summary>
/// Every static field the game keeps across scenes, put back to the value it has when the process starts. Each boot
/// and each test fixture calls it first, so that no run inherits another's money, day, pause flag or singletons.
/// </summary>
public static class ProcessState
{
    public static void Reset()
    {
        initscript.ResetToInitialValues();
        scrstrileni.ResetShared();
        scrSpawnerManager.ResetShared();
        INGAMEscript.ResetStatistics();
        Fadeinscript.StmivaniAktivovano = false;
        Fadeinscript.fullyFaded = false;
        MENUscript.draggingweapon = MENUscript.NothingDragged;
        FirstPersonExample.range = FirstPersonExample.StartRange;
        GameController._Instance = null;
        SoundManager._I = null;
        MenuClickManager._MenuClickManager = null;
        StartupScene.SceneOverride = null;
        SaveGame.ResetStore();
    }
}
