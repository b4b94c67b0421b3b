/*
 * Follows what happens after the base: the fade and scene change on leaving, and which buildings
 * survive into the day scene. Leaving stores the wanted scene, starts the fade and sends the
 * camera to the roof, and the scene changes only after Fadeinscript.fullyFaded turns true. For the
 * day, the fixture's gameplay builder lays out the full homestead, and the buildings that weren't
 * bought are then destroyed according to the levels in initscript. A last test covers the rank
 * key.
 */
using Homestead.Content.Base;
using Homestead.Content.World;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.State;

namespace Homestead.Tests.Base;

[Collection("GlobalState")]
public sealed class LeavingAndSyncTests
{
    [Theory]
    [InlineData("PlayButton", "GameplayScene")]
    [InlineData("MainMenuButton", "sceneMENU")]
    public void Leaving_waits_for_the_fade_to_report_dark_while_the_camera_rises_to_the_roof(string button, string scene)
    {
        var f = BaseFixture.Start(() => initscript.ActualDay = 3);
        f.Step(30);
        f.Click(button);
        Assert.Equal(scene, f.Manager.SceneToGo);
        Assert.True(Fadeinscript.StmivaniAktivovano);
        Assert.Same(f.Cameras._RoofPos, f.Cameras._ActualPos);

        var frames = 0;
        // The dark report and the scene change fall in different frames, so the base must still be
        // loaded when this loop ends. The limit of 120 frames is two seconds.
        while (!Fadeinscript.fullyFaded)
        {
            Assert.Equal("BuildScene", f.Game.SceneName);
            f.Step();
            Assert.True(++frames < 120, "The fade never reported dark.");
        }

        Assert.Equal("BuildScene", f.Game.SceneName);
        f.Step();
        Assert.Equal(scene, f.Game.SceneName);
        Assert.Equal(3, initscript.ActualDay);
    }

    /// <summary>
    /// A level of n keeps slots 0 to n - 2: barricade level 3 keeps 0 and 1, and trap level 1 keeps
    /// none.
    /// </summary>
    public static TheoryData<int, int, int, int, int[], int[], bool, bool> Bought => new()
    {
        // barricades level, traps level, toilet, house upgrade → barricades kept, traps kept, toilet kept, upgrade kept
        { 3, 1, 0, 0, [0, 1], [], false, false },
        { 1, 4, 1, 0, [], [0, 1, 2], true, false },
        { 9, 7, 1, 1, [0, 1, 2, 3, 4, 5, 6, 7], [0, 1, 2, 3, 4, 5], true, true },
    };

    [Theory]
    [MemberData(nameof(Bought))]
    public void The_day_keeps_only_what_was_bought(int barricades, int traps, int toilet, int upgrade, int[] barricadesKept, int[] trapsKept, bool toiletKept, bool upgradeKept)
    {
        // Filled by the gameplay builder, so it stays null until the day scene has loaded.
        HomesteadLayout? layout = null;
        var f = BaseFixture.Start(
            () =>
            {
                initscript.BarricadesLevel = barricades;
                initscript.TrapsLevel = traps;
                initscript.ToiletBuilt = toilet;
                initscript.HouseUpgradeBuilt = upgrade;
            },
            gameplay: game =>
            {
                layout = HomesteadMap.Build(game);
                GameplayBuildings.Build(game, layout);
            });

        f.Game.LoadScene("GameplayScene");
        f.Step(2);

        Assert.Equal(barricadesKept, Standing(layout!.BarricadeSlots));
        Assert.Equal(trapsKept, Standing(layout.TrapSlots));
        Assert.Equal(toiletKept, !layout.Outhouse.IsDestroyed);
        Assert.Equal(upgradeKept, !layout.HouseUpgrade.IsDestroyed);
        Assert.DoesNotContain(f.Game.Entities, e => e.Name == "SynchronizeBuildings");
    }

    [Fact]
    public void The_space_key_raises_the_rank_up_to_ten_only()
    {
        var f = BaseFixture.Start(() => initscript.pllevel = 8);
        // Four presses from rank 8 give 9, 10, 10 and 10.
        for (var press = 0; press < 4; press++)
        {
            f.Input.SetKey(Key.Space, true);
            f.Step();
            f.Input.SetKey(Key.Space, false);
            f.Step();
        }

        Assert.Equal(10, initscript.pllevel);
    }

    /// <summary>
    /// Destroyed buildings stay in the layout's lists, so the surviving slots are found by index.
    /// </summary>
    private static int[] Standing(IReadOnlyList<Entity> slots) =>
        [.. Enumerable.Range(0, slots.Count).Where(i => !slots[i].IsDestroyed)];
}
