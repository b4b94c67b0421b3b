/*
 * Checks components that publish themselves through static fields: GameController, which registers
 * zombies and counts the day's special ones, and two sound managers that spawn copies of a
 * template. Most tests add them to a game built by CoreFixture and then read the statics or the
 * game's entities; the registration test needs no game. Statics outlive a test, so the day test
 * resets them first and the class joins the GlobalState collection.
 */
using System.Numerics;
using Homestead.Content;
using Homestead.Day;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.State;
using Homestead.Tests.Core;

namespace Homestead.Tests.Registry;

[Collection("GlobalState")]
public sealed class RegistryAndSoundServiceTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 2)]
    [InlineData(11, 3)]
    [InlineData(12, 3)]
    [InlineData(13, 4)]
    [InlineData(15, 5)]
    [InlineData(20, 6)]
    [InlineData(40, 10)]
    public void Special_zombies_of_the_day(int day, int special)
    {
        // The reset comes before the day is set, so the day under test is the last value written
        // when the registry starts.
        ProcessState.Reset();
        initscript.ActualDay = day;
        GameController? registry = null;
        CoreFixture.Create(g =>
        {
            g.Add(new Entity("player") { Tag = "Player" });
            registry = g.Add(new Entity("registry")).Add(new GameController());
        });

        Assert.Equal(special, registry!._Zombies3ToSpawn);
        Assert.Same(registry, GameController._Instance);
        Assert.NotNull(registry._Player);
    }

    [Fact]
    public void Unregistering_keeps_the_order_and_ignores_strangers()
    {
        var registry = new GameController();
        TargetScript a = new(), b = new(), c = new(), stranger = new();
        registry.RegisterZombie(a);
        registry.RegisterZombie(b);
        registry.RegisterZombie(c);

        // Removing a zombie that was never registered must neither throw nor disturb the list.
        registry.UnregisterZombie(stranger);
        registry.UnregisterZombie(b);

        Assert.Equal([a, c], registry._Zombies);
    }

    [Fact]
    public void Each_request_spawns_its_own_copy_where_the_caller_was_and_the_menu_click_follows_its_parent()
    {
        var sound = new Template("click", _ => new Entity("click"));
        SoundManager? sounds = null;
        MenuClickManager? menu = null;
        Entity? caller = null;
        var game = CoreFixture.Create(g =>
        {
            sounds = g.Add(new Entity("sounds")).Add(new SoundManager { _BtnClickZvuk = sound, _ZombieHit = sound });
            menu = g.Add(new Entity("menu")).Add(new MenuClickManager { _ClickSound = sound });
            caller = g.Add(new Entity("caller", new Vector3(3, 0, 4)));
        });

        sounds!.PlayBtnClick(caller!.Transform);
        sounds.PlayZombieHit(caller.Transform);
        menu!.PlayClickSound(caller.Transform);
        // The caller moves only after all three requests. The two free copies must stay at (3, 0,
        // 4), while the menu's copy, a child of the caller, must move along to (10, 0, 0).
        caller.Transform.Position = new Vector3(10, 0, 0);

        var copies = game.Entities.Where(e => e.Name == "click").ToList();
        Assert.Equal(3, copies.Count);
        Assert.Equal(2, copies.Count(e => e.Transform.Parent is null && e.Transform.Position == new Vector3(3, 0, 4)));
        Assert.Single(copies, e => e.Transform.Parent == caller.Transform && e.Transform.Position == new Vector3(10, 0, 0));
        Assert.Same(sounds, SoundManager._I);
        Assert.Same(menu, MenuClickManager._MenuClickManager);
    }
}
