/*
 * Boots the game on a given store and checks which scene it lands in, with ProcessState.Reset
 * standing for a process restart while the store carries over.
 */
using Homestead.Content;
using Homestead.Platform.Core;
using Homestead.Platform.Storage;
using Homestead.State;

namespace Homestead.Tests.State;

[Collection("GlobalState")]
public sealed class StartupRoutingTests
{
    [Fact]
    public void The_first_run_opens_the_day_and_later_runs_open_the_menu()
    {
        var store = new MemoryKeyValueStore();

        Assert.Equal("GameplayScene", NewProcess(store).SceneName);
        Assert.Equal(55, store.ReadAll().Count);

        // A fresh store holds 1 here; saving 0 sends the next start to the menu.
        initscript._PlayingFirstTime = 0;
        SaveGame.Save();
        Assert.Equal("sceneMENU", NewProcess(store).SceneName);
    }

    [Fact]
    public void Start_up_records_the_screen_and_a_requested_scene_overrides_the_routing()
    {
        var game = NewProcess(new MemoryKeyValueStore(), width: 1024, height: 600, scene: "BuildScene");

        Assert.Equal("BuildScene", game.SceneName);
        Assert.Equal((1024, 600), (initscript.ScreenResX, initscript.ScreenResY));
        // Weapon 0 is owned only after loading, so the override did not skip it.
        Assert.Equal(1, initscript._UnlockedWeapons[0]);
    }

    private static Game NewProcess(IKeyValueStore store, int width = 1280, int height = 720, string? scene = null)
    {
        // Clears the statics, so only the store links two runs.
        ProcessState.Reset();
        var game = GameBoot.Create(new BootSettings(1, store, width, height, scene));
        game.Step(1f / 60f);
        return game;
    }
}
