/*
 * Follows the player's two weapon slots through the start of a day, switching, reloading, pausing
 * and death. The weapon in hand keeps its counts in the static fields of scrstrileni: naboje is
 * the magazine, nabojevkapse the pocket and maxrounds the magazine's size. The other weapon's
 * counts are parked in fields of rig.Combat, and a switch exchanges the two. ZmenZbran asks for a
 * switch, which completes only as frames pass, so tests step the rig before reading results.
 * Because of the static fields the class runs in the GlobalState collection.
 */
using Homestead.Player;

namespace Homestead.Tests.Player;

[Collection("GlobalState")]
public sealed class CombatStateTests
{
    /// <summary>
    /// The slot value for "no weapon", also expected back when an id names no weapon.
    /// </summary>
    private const int Empty = 100;

    /// <summary>
    /// With both slots filled, weapon 0 is in hand with 30 / 120 and weapon 3 is parked with 20 /
    /// 60. Without a primary, weapon 3 is in hand while the parked fields hold 20 / 60 as well.
    /// Without a secondary the parked counts are zero.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0, true, 30, 120, 20, 60)]
    [InlineData(Empty, 3, 3, false, 20, 60, 20, 60)]
    [InlineData(0, Empty, 0, true, 30, 120, 0, 0)]
    public void The_day_starts_with_the_primary_or_else_the_secondary_and_full_ammunition(
        int primary, int secondary, int inHand, bool primaryInHand, int magazine, int pocket, int parkedMagazine, int parkedPocket)
    {
        using var rig = PlayerRig.Start(primary, secondary);

        Assert.Equal(inHand, scrstrileni.weaponequiped);
        Assert.Equal(primaryInHand, rig.Combat.equipedprimary);
        // The magazine is compared with both the current rounds and the maximum, which is what
        // makes it a full one.
        Assert.Equal((magazine, magazine, pocket), (scrstrileni.naboje, scrstrileni.maxrounds, scrstrileni.nabojevkapse));
        Assert.Equal((parkedMagazine, parkedPocket), (rig.Combat.secondarynaboje, rig.Combat.secondarynabojevkapse));
        Assert.Equal(magazine + " / " + pocket, rig.AmmoText.Text);
        for (var id = 0; id < PlayerRig.WeaponCount; id++)
        {
            var weapon = rig.Weapons[id];
            // Weapons in neither slot are destroyed at the start. The carried one that isn't in
            // hand survives but is inactive.
            Assert.Equal(id != primary && id != secondary, weapon.IsDestroyed);
            Assert.Equal(id == inHand, weapon.ActiveSelf && !weapon.IsDestroyed);
        }
    }

    // Ids from an edited or foreign save that name no weapon of the catalogue.
    [Theory]
    [InlineData(8, 3, 3, Empty, 3)]
    [InlineData(99, 5, 5, Empty, 5)]
    [InlineData(20, Empty, 0, 0, Empty)]
    [InlineData(-1, int.MaxValue, 0, 0, Empty)]
    [InlineData(int.MaxValue, -1, 0, 0, Empty)]
    [InlineData(4, -1, 4, 4, Empty)]
    public void A_loadout_id_that_names_no_weapon_is_carried_as_an_empty_slot_and_weapon_0_when_both_are(
        int primary, int secondary, int inHand, int primaryCarried, int secondaryCarried)
    {
        // A bad id becomes Empty on its own: 4 and -1 give 4 and Empty. Only when no usable weapon
        // remains does the primary become weapon 0, so 20 and Empty give 0 and Empty.
        using var rig = PlayerRig.Start(primary, secondary);
        rig.StepSeconds(2f);

        Assert.Equal(inHand, scrstrileni.weaponequiped);
        Assert.Equal((primaryCarried, secondaryCarried), (rig.Combat.PrimaryWeap, rig.Combat.SecondaryWeap));
        Assert.True(scrstrileni.naboje > 0 && scrstrileni.naboje == scrstrileni.maxrounds);
        Assert.False(rig.Weapons[inHand].IsDestroyed);
    }

    [Fact]
    public void A_switch_waits_for_the_cooldown_after_the_start_and_after_each_switch_and_is_refused_while_putting_away()
    {
        using var rig = PlayerRig.Start(0, 3);

        // A request 1.1 s after the start is refused and one at 1.3 s is accepted, so the cooldown
        // ends between the two.
        rig.StepSeconds(1.1f);
        rig.Combat.ZmenZbran();
        Assert.False(rig.Combat.takingaway);

        rig.StepSeconds(0.2f);
        rig.Combat.ZmenZbran();
        Assert.True(rig.Combat.takingaway);
        Assert.True(rig.Animators[0].GetBool("puttingaway"));

        // This request falls into the put-away. It must neither restart nor undo it, and 0.4 s
        // after the accepted request weapon 3 is up.
        rig.StepSeconds(0.2f);
        rig.Combat.ZmenZbran();
        rig.StepSeconds(0.2f);
        Assert.Equal(3, scrstrileni.weaponequiped);
        Assert.False(rig.Combat.takingaway);
        Assert.False(rig.Animators[3].GetBool("puttingaway"));
        Assert.True(rig.Weapons[3].ActiveSelf);
        Assert.False(rig.Weapons[0].ActiveSelf);

        // By now 1.5 s have passed since the accepted request, more than the 1.3 s that sufficed
        // after the start, yet the switch is refused. The cooldown therefore doesn't run from the
        // request itself.
        rig.StepSeconds(1.1f);
        rig.Combat.ZmenZbran();
        Assert.False(rig.Combat.takingaway);
        rig.StepSeconds(0.2f);
        rig.Combat.ZmenZbran();
        Assert.True(rig.Combat.takingaway);
        // ZmenZbran was called five times, two of them accepted, so the click sounds for refused
        // requests too.
        Assert.Equal(5, rig.SpawnCount("Click"));
    }

    [Theory]
    [InlineData(0, Empty, 0)]
    [InlineData(Empty, 3, 3)]
    public void With_an_empty_slot_the_switch_only_clicks(int primary, int secondary, int inHand)
    {
        using var rig = PlayerRig.Start(primary, secondary);
        // Two seconds are well past the cooldown, which leaves the empty slot as the reason for
        // the refusal.
        rig.StepSeconds(2f);

        rig.Combat.ZmenZbran();
        rig.StepSeconds(1f);

        Assert.False(rig.Combat.takingaway);
        Assert.Equal(inHand, scrstrileni.weaponequiped);
        Assert.Equal(1, rig.SpawnCount("Click"));
    }

    [Fact]
    public void Each_weapon_keeps_its_own_magazine_and_pocket_across_switches()
    {
        using var rig = PlayerRig.Start(0, 3);
        // Counts that differ from a full load show that the switch back restores saved values and
        // doesn't refill the weapon.
        scrstrileni.naboje = 25;
        scrstrileni.nabojevkapse = 100;

        Switch(rig);
        Assert.Equal((20, 60), (scrstrileni.naboje, scrstrileni.nabojevkapse));
        Assert.Equal(20, scrstrileni.maxrounds);
        scrstrileni.naboje = 4;
        scrstrileni.nabojevkapse = 11;

        Switch(rig);
        Assert.Equal((25, 100, 30), (scrstrileni.naboje, scrstrileni.nabojevkapse, scrstrileni.maxrounds));

        // The third switch brings back weapon 3 with its used counts, so parking works in both
        // directions and not only for the primary.
        Switch(rig);
        Assert.Equal((4, 11, 20), (scrstrileni.naboje, scrstrileni.nabojevkapse, scrstrileni.maxrounds));
        Assert.Equal("4 / 11", rig.AmmoText.Text);
    }

    [Fact]
    public void The_ammunition_text_follows_shots_and_reloads_without_building_strings()
    {
        using var rig = PlayerRig.Start(0, 3);
        (int Magazine, int Pocket)[] counts = [(29, 120), (0, 120), (30, 90), (-1, 7), (100, 500)];

        foreach (var (magazine, pocket) in counts)
        {
            scrstrileni.naboje = magazine;
            scrstrileni.nabojevkapse = pocket;
            // Only RefreshAmmo runs between the two readings. The expected string is built after
            // the second one, so its allocation isn't counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            UInapisy.RefreshAmmo();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.Equal(magazine + " / " + pocket, rig.AmmoText.Text);
        }
    }

    [Fact]
    public void A_switch_in_the_middle_of_a_reload_leaves_that_weapon_empty_until_it_is_taken_again()
    {
        using var rig = PlayerRig.Start(0, 3);
        rig.StepSeconds(1.3f);
        scrstrileni.naboje = 0;
        // One frame with an empty magazine is enough to start the reload without a key press.
        rig.Step();
        Assert.True(scrstrileni.prebijim);

        rig.Combat.ZmenZbran();
        rig.StepSeconds(0.4f);
        Assert.Equal(3, scrstrileni.weaponequiped);
        Assert.False(scrstrileni.prebijim);
        // The interrupted reload moved nothing: the weapon is parked with 0 in the magazine and
        // all 120 in the pocket.
        Assert.Equal((0, 120), (rig.Combat.primarynaboje, rig.Combat.primarynabojevkapse));

        // Back in hand, the empty magazine starts a new reload, which takes 30 from the pocket:
        // 120 becomes 90.
        Switch(rig);
        rig.StepSeconds(0.6f);
        Assert.Equal((30, 90), (scrstrileni.naboje, scrstrileni.nabojevkapse));
    }

    /// <summary>
    /// A reload moves the smaller of the free space and the pocket. With 7 in the pocket all go in
    /// and none remain; with 45, 30 go in and 15 remain.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 7, 0)]
    [InlineData(0, 45, 30, 15)]
    public void An_empty_magazine_reloads_by_itself_from_what_the_pocket_holds(int magazine, int pocket, int magazineAfter, int pocketAfter)
    {
        using var rig = PlayerRig.Start();
        scrstrileni.naboje = magazine;
        scrstrileni.nabojevkapse = pocket;

        rig.Step();
        Assert.True(scrstrileni.prebijim);
        Assert.True(rig.Animators[0].GetBool("reloading"));

        // The hand animation's reload clip ends with the event that completes the reload.
        rig.StepSeconds(0.6f);
        Assert.False(scrstrileni.prebijim);
        Assert.False(rig.Animators[0].GetBool("reloading"));
        Assert.Equal((magazineAfter, pocketAfter), (scrstrileni.naboje, scrstrileni.nabojevkapse));
    }

    [Fact]
    public void The_manual_reload_puts_the_magazine_back_and_then_fills_it()
    {
        using var rig = PlayerRig.Start();
        scrstrileni.naboje = 12;
        scrstrileni.nabojevkapse = 40;

        rig.PressReload();
        // The 12 loaded rounds join the 40 in the pocket before the reload finishes, giving 0 and
        // 52. Filling the magazine then leaves 52 - 30 = 22, so no round is lost.
        Assert.Equal((0, 52), (scrstrileni.naboje, scrstrileni.nabojevkapse));
        Assert.True(scrstrileni.prebijim);

        rig.StepSeconds(0.6f);
        Assert.Equal((30, 22), (scrstrileni.naboje, scrstrileni.nabojevkapse));
    }

    /// <summary>
    /// Each row has one reason to refuse: a full magazine of 30, an empty pocket, or the IsShooting
    /// flag on the animator, which is set although the counts would allow a reload.
    /// </summary>
    [Theory]
    [InlineData(30, 40, false)]
    [InlineData(12, 0, false)]
    [InlineData(12, 40, true)]
    public void The_manual_reload_is_refused_with_a_full_magazine_an_empty_pocket_or_while_shooting(int magazine, int pocket, bool shooting)
    {
        using var rig = PlayerRig.Start();
        rig.Animators[0].SetBool("IsShooting", shooting);
        scrstrileni.naboje = magazine;
        scrstrileni.nabojevkapse = pocket;

        rig.PressReload();

        Assert.False(scrstrileni.prebijim);
        Assert.Equal((magazine, pocket), (scrstrileni.naboje, scrstrileni.nabojevkapse));
        Assert.Equal(magazine + " / " + pocket, rig.AmmoText.Text);
    }

    [Fact]
    public void Death_shows_the_death_screen_ends_the_player_and_happens_once()
    {
        using var rig = PlayerRig.Start();

        rig.Combat.Umri();
        // The second call must change nothing, which the spawn counts of one below confirm.
        rig.Combat.Umri();

        Assert.True(rig.DeathScreen.Active);
        Assert.False(rig.Hud.Active);
        Assert.True(rig.Day._PlayerDiedThisDay);
        Assert.True(rig.Day._GameLost);
        Assert.Equal(1, rig.SpawnCount("LostSound"));
        Assert.Equal(1, rig.SpawnCount("DeadPlayer"));
        Assert.False(rig.Player.ActiveSelf);
    }

    [Fact]
    public void While_paused_neither_the_cooldown_nor_the_put_away_advances_and_no_reload_starts_or_ends()
    {
        using var rig = PlayerRig.Start(0, 3);
        rig.SetPaused(true);
        // These two seconds would outlast the cooldown if the rig were running, so the refusal
        // shows that paused time doesn't count.
        rig.StepSeconds(2f);
        rig.Combat.ZmenZbran();
        Assert.False(rig.Combat.takingaway);

        rig.SetPaused(false);
        rig.StepSeconds(1.5f);
        rig.Combat.ZmenZbran();
        // The pause begins right after the accepted request. A full second would otherwise
        // complete both the put-away and the start of a reload.
        rig.SetPaused(true);
        scrstrileni.naboje = 0;
        rig.StepSeconds(1f);
        Assert.Equal(0, scrstrileni.weaponequiped);
        Assert.False(scrstrileni.prebijim);

        // The flag announces a finished reload and is cleared when that is handled. Still set
        // after a paused second, it shows that the completion waits as well.
        scrstrileni._ReloadingFinished = true;
        rig.StepSeconds(1f);
        Assert.True(scrstrileni._ReloadingFinished);

        rig.SetPaused(false);
        rig.StepSeconds(0.5f);
        Assert.Equal(3, scrstrileni.weaponequiped);
    }

    /// <summary>Switches once the cool-down allows it and waits for the put-away to complete.</summary>
    private static void Switch(PlayerRig rig)
    {
        // 1.3 s outlasts the cooldown and 0.4 s the put-away. On return the static ammunition
        // fields belong to the newly held weapon, so callers can set or check them at once.
        rig.StepSeconds(1.3f);
        rig.Combat.ZmenZbran();
        rig.StepSeconds(0.4f);
        Assert.False(rig.Combat.takingaway);
    }
}
