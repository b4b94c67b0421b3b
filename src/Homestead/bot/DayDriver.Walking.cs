/*
 * Walks the player to ammunition and health pickups, and back to the home spot when none is
 * wanted. Walk does one frame's work: it drops a target that has gone, searches for a new one at
 * intervals, then either stands at the goal or turns and pushes the joystick towards it.
 * _walkingTo holds the current pickup, with null meaning home, and _givenUp holds those that later
 * searches skip. FindPickups has to fill the lists before a search can find anything.
 */
using System.Numerics;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using Homestead.Player;

namespace Homestead.Bot;

internal sealed partial class DayDriver
{
    // Pickups this close are worth the walk while nothing is in sight; with both weapons dry any crate is.
    private const float PassingReach = 18f;
    private const float DryReach = 80f;
    private const float CrateArrival = 1.3f;
    private const float DropArrival = 0.6f;
    private const float HomeArrival = 2.5f;
    private const float StandAtCrate = 3f;
    private const float WantPocketShare = 0.7f;

    // Walking straight on only once roughly facing the way, so the bot does not circle.
    private const float WalkWithin = 25f;
    private const float StuckCheckEvery = 1.5f;
    private const float StuckBelow = 0.4f;
    private const float PickupSearchEvery = 1f;

    private readonly Vector3 _home;
    private readonly List<AmmoTrigger> _crates = new();
    private readonly List<Airdropscript> _drops = new();
    private readonly List<Entity> _givenUp = new();
    private Entity? _walkingTo;
    private Vector3 _stuckCheckFrom;
    private double _stuckCheckAt;
    /// <summary>
    /// Negative until the player reaches the pickup; EndWalk sets it back for the next one.
    /// </summary>
    private double _arrivedAt = -1;
    private double _nextPickupSearch;

    // The crates stand from the start; the drops wait, switched off, until they are released.
    private void FindPickups()
    {
        Game.FindAll(_crates);
        foreach (var entity in Game.Entities)
        {
            if (entity.Transform.Parent is null && entity.Get<Airdropscript>() is { } drop) _drops.Add(drop);
        }
    }

    private void Walk(Transform view, bool dry)
    {
        var player = _controller!.Transform.Position;
        // A pickup can be destroyed or switched off during the walk, so this comes before its
        // position is used.
        if (_walkingTo is { IsDestroyed: true } || (_walkingTo is not null && !_walkingTo.ActiveInHierarchy)) EndWalk();
        if (_walkingTo is null && Now >= _nextPickupSearch)
        {
            _nextPickupSearch = Now + PickupSearchEvery;
            _walkingTo = NearestWantedPickup(player, dry ? DryReach : PassingReach);
            // Progress is measured from here, so time spent standing before the walk is not taken
            // for being stuck.
            BeginProgressCheck(player);
        }

        var goal = _walkingTo?.Transform.Position ?? _home;
        var arrival = _walkingTo is null ? HomeArrival : _walkingTo.Get<AmmoTrigger>() is not null ? CrateArrival : DropArrival;
        var away = Flat(goal - player).Length();
        if (away <= arrival)
        {
            StopWalking();
            Steer(IdleLook(view, player));
            if (_walkingTo is not null) StayAtPickup();
            return;
        }

        if (Stuck(player))
        {
            // Without this the next search could pick the same unreachable pickup again.
            if (_walkingTo is not null) _givenUp.Add(_walkingTo);
            EndWalk();
            StopWalking();
            return;
        }

        var error = AimError(view, new Vector3(goal.X, view.Position.Y, goal.Z));
        // Only the sideways error steers towards the goal; the vertical part brings the view back
        // to level. A view pitched 10 degrees up gives -10.
        Steer(error with { Y = -PitchOf(view) });
        // More than 25 degrees off, the bot turns on the spot; within that, it walks while still
        // correcting.
        if (MathF.Abs(error.X) > WalkWithin) StopWalking();
        else PushJoystick(Vector2.UnitY);
    }

    // A crate gives rounds once a second while the player stands by it; a drop is taken on touch.
    private void StayAtPickup()
    {
        if (_arrivedAt < 0) _arrivedAt = Now;
        var crate = _walkingTo!.Get<AmmoTrigger>();
        // A drop skips this wait and is given up in the first frame of arrival. A crate holds the
        // bot for 3 seconds, or less if the pocket fills to the wanted share.
        if (crate is not null && Now - _arrivedAt < StandAtCrate && !PocketFull()) return;
        _givenUp.Add(_walkingTo);
        EndWalk();
    }

    /// <summary>
    /// Crates and drops compete through the same best and nearest. With a reach of 18, a crate at
    /// 12 and a drop at 9, the drop wins.
    /// </summary>
    private Entity? NearestWantedPickup(Vector3 player, float reach)
    {
        Entity? best = null;
        var nearest = reach;
        if (!PocketFull())
        {
            foreach (var crate in _crates) Consider(crate.Entity, player, ref best, ref nearest);
        }

        foreach (var drop in _drops)
        {
            // IsNaboje drops are wanted even with a full pocket, IsLekarna drops only while zivoty
            // is below 100.
            var wanted = !drop.IsDestroyed && !drop.padam && (drop.IsNaboje || (drop.IsLekarna && scrstrileni.zivoty < 100));
            if (wanted) Consider(drop.Entity, player, ref best, ref nearest);
        }

        return best;
    }

    private void Consider(Entity pickup, Vector3 player, ref Entity? best, ref float nearest)
    {
        if (pickup.IsDestroyed || !pickup.ActiveInHierarchy || _givenUp.Contains(pickup)) return;
        var distance = Flat(pickup.Transform.Position - player).Length();
        if (distance >= nearest) return;
        nearest = distance;
        best = pickup;
    }

    private static bool PocketFull()
    {
        var weapons = GameController._Instance?._WeaponInfos;
        var id = scrstrileni.weaponequiped;
        // The cast turns a negative id into a huge number, so one comparison covers both ends of
        // the list. Answering true without weapon data keeps the bot from seeking crates.
        if (weapons is null || (uint)id >= (uint)weapons.Count) return true;
        // With a _MaxPocketAmmo of 100, 69 rounds are too few and 71 are enough.
        return scrstrileni.nabojevkapse >= weapons[id]._MaxPocketAmmo * WantPocketShare;
    }

    private void BeginProgressCheck(Vector3 player)
    {
        _stuckCheckFrom = player;
        _stuckCheckAt = Now + StuckCheckEvery;
    }

    /// <summary>
    /// Answers false until the check is due, then compares the ground distance from the window's
    /// start and opens a new window. Less than 0.4 in 1.5 seconds is stuck, and so is circling back
    /// to the start.
    /// </summary>
    private bool Stuck(Vector3 player)
    {
        if (Now < _stuckCheckAt) return false;
        var moved = Flat(player - _stuckCheckFrom).Length();
        BeginProgressCheck(player);
        return moved < StuckBelow;
    }

    private void EndWalk()
    {
        _walkingTo = null;
        _arrivedAt = -1;
    }

    private void PushJoystick(Vector2 direction)
    {
        var stick = _touch!.Joystick;
        var centre = stick.Rect.Center;
        // A direction of length 1 puts the finger at the stick's full travel; Vector2.UnitY is
        // straight up the canvas, which walks forward.
        Hands.Hold(FingerRole.Move, Canvas.ToScreen(centre + direction * stick.Travel));
    }

    private void StopWalking() => Hands.Lift(FingerRole.Move);

    // Standing by, the bot looks level towards the nearest zombie it cannot see yet, where the next one will come from.
    private Vector2 IdleLook(Transform view, Vector3 player)
    {
        var level = new Vector2(0f, -PitchOf(view));
        var registry = GameController._Instance;
        if (registry is null) return level;
        TargetScript? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var zombie in registry._Zombies)
        {
            if (zombie.imdead || zombie.IsDestroyed) continue;
            // Squared distances rank the zombies in the same order without a square root.
            var distance = Vector3.DistanceSquared(zombie.Transform.Position, player);
            if (distance >= best) continue;
            best = distance;
            nearest = zombie;
        }

        if (nearest is null) return level;
        return level with { X = AimError(view, nearest.Transform.Position).X };
    }

    /// <summary>
    /// Degrees above the horizon, negative when looking down. The clamp matters because rounding
    /// can push Y just past 1, where Asin gives NaN.
    /// </summary>
    private static float PitchOf(Transform view) => MathF.Asin(Math.Clamp(view.Forward.Y, -1f, 1f)) * MathUtil.Rad2Deg;
}
