using System.Numerics;
using Homestead.Content.Models;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;

namespace Homestead.Content.Player;

/// <summary>
/// The first-person weapons' animation controllers, one per weapon id, made on first use and shared by every copy.
/// Each moves the weapon's "Motion" pivot (and its "Magazine" and "ForeEnd" children) through: a raise when it comes
/// into hand, idle breathing, a running bob (bool "running"), the reload (bool "reloading") with its sound steps and
/// "ReloadingEnded" at its very end, and the put-away (bool "puttingaway"). "IsShooting" is declared for the manual
/// reload's check and stays false: firing never blocks a reload in this content.
/// </summary>
internal static class WeaponHandAnimations
{
    /// <summary>The pivot between the kickback and the model that every clip moves.</summary>
    public const string MotionName = "Motion";

    public const string Running = "running";
    public const string Reloading = "reloading";
    public const string PuttingAway = "puttingaway";
    public const string IsShooting = "IsShooting";
    public const string ReloadingEnded = "ReloadingEnded";

    private const float PutAwayLength = 0.35f;
    private const float RaiseLength = 0.3f;
    private const float RunCycle = 0.62f;

    private static readonly Vector3 Lowered = new(0f, -0.22f, 0.06f);
    private static readonly Quaternion LoweredTurn = MathUtil.Euler(-35f, 0f, 10f);
    private static readonly Vector3 ReloadOffset = new(-0.03f, 0.02f, 0.03f);
    private static readonly Vector3 StepJolt = new(0f, 0.006f, 0.012f);
    private static readonly Vector3 PumpTravel = new(0f, 0f, 0.07f);

    private static readonly Lazy<AnimationClip> IdleClip = new(CreateIdle);
    private static readonly Lazy<AnimationClip> RunClip = new(CreateRun);
    private static readonly Lazy<AnimationClip> RaiseClip = new(CreateRaise);
    private static readonly Lazy<AnimationClip> PutAwayClip = new(CreatePutAway);
    private static readonly Lazy<AnimatorController>[] Controllers = CreateLazies();

    /// <summary>The controller of weapon <paramref name="weaponId"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">There is no weapon with that id.</exception>
    public static AnimatorController For(int weaponId)
    {
        if ((uint)weaponId >= (uint)Controllers.Length) throw new ArgumentOutOfRangeException(nameof(weaponId), weaponId, $"Weapon animations exist for ids 0 to {Controllers.Length - 1}.");
        return Controllers[weaponId].Value;
    }

    private static Lazy<AnimatorController>[] CreateLazies()
    {
        var lazies = new Lazy<AnimatorController>[WeaponModels.Count];
        for (var id = 0; id < lazies.Length; id++)
        {
            var weaponId = id;
            lazies[id] = new Lazy<AnimatorController>(() => Create(weaponId));
        }

        return lazies;
    }

    private static AnimatorController Create(int weaponId)
    {
        // The pieces' seats are the same in every copy; a throwaway copy tells where they are.
        var model = WeaponModels.Build(weaponId);
        var reload = ReloadClip(weaponId, model);
        var controller = new AnimatorController("Hands " + model.Name)
            .AddBool(Running).AddBool(Reloading).AddBool(PuttingAway).AddBool(IsShooting);

        var layer = controller.BaseLayer;
        var raise = layer.AddState("Raise", RaiseClip.Value);
        var idle = layer.AddState("Idle", IdleClip.Value);
        var run = layer.AddState("Run", RunClip.Value);
        var reloading = layer.AddState("Reload", reload);
        var putAway = layer.AddState("PutAway", PutAwayClip.Value);
        layer.Entry = raise;

        // Putting away comes first everywhere. Out of a reload it cuts: a cancelled reload must not reach its end
        // event while it fades out, or the combat state would complete it on the next weapon.
        foreach (var state in (ReadOnlySpan<AnimatorState>)[raise, idle, run]) state.TransitionTo(putAway, 0.06f).WhenTrue(PuttingAway);
        reloading.TransitionTo(putAway).WhenTrue(PuttingAway);
        foreach (var state in (ReadOnlySpan<AnimatorState>)[raise, idle, run]) state.TransitionTo(reloading, 0.15f).WhenTrue(Reloading);

        raise.TransitionTo(idle, 0.05f).AfterExitTime(1f);
        idle.TransitionTo(run, 0.15f).WhenTrue(Running);
        run.TransitionTo(idle, 0.2f).WhenFalse(Running);
        reloading.TransitionTo(idle, 0.2f).WhenFalse(Reloading);
        // Back from the put-away the weapon rises again: the switch has brought it into hand.
        putAway.TransitionTo(idle, 0.25f).WhenFalse(PuttingAway);
        return controller;
    }

    private static AnimationClip ReloadClip(int weaponId, Entity model)
    {
        var plan = ReloadPlans.Of(weaponId);
        var end = plan.Length;
        var clip = new AnimationClip("Reload " + model.Name, end);

        var tilt = MathUtil.Euler(8f, 0f, plan.TiltDegrees);
        clip.Track(MotionName)
            .Rotation(0f, Quaternion.Identity)
            .Rotation(0.22f, tilt, KeyEasing.Smooth)
            .Rotation(end - 0.28f, tilt)
            .Rotation(end - 0.02f, Quaternion.Identity, KeyEasing.Smooth);

        var motion = clip.Track(MotionName)
            .Position(0f, Vector3.Zero)
            .Position(0.22f, ReloadOffset, KeyEasing.Smooth)
            .Position(end - 0.28f, ReloadOffset)
            .Position(end - 0.02f, Vector3.Zero, KeyEasing.Smooth);

        for (var step = 0; step < plan.Steps.Length; step++)
        {
            var at = plan.Steps[step];
            clip.AddEvent(at, plan.EventPrefix + (step + 1));
            // Each click jolts the weapon a little, so the sound has a movement to belong to.
            motion.Position(at - 0.03f, ReloadOffset)
                .Position(at + 0.02f, ReloadOffset + StepJolt)
                .Position(at + 0.1f, ReloadOffset, KeyEasing.Smooth);
        }

        var seat = model.FindChild(WeaponModels.MagazineName)!.Transform.LocalPosition;
        var magazine = clip.Track(WeaponModels.MagazineName).Position(0f, seat);
        foreach (var (time, away) in plan.MagazineKeys) magazine.Position(time, seat + plan.MagazineAway * away, KeyEasing.Smooth);
        magazine.Position(end, seat);

        if (plan.PumpAt is { } pump && model.FindChild(WeaponModels.ForeEndName) is { } foreEnd)
        {
            var home = foreEnd.Transform.LocalPosition;
            clip.Track(WeaponModels.ForeEndName)
                .Position(pump - 0.1f, home)
                .Position(pump, home + PumpTravel, KeyEasing.Smooth)
                .Position(pump + 0.14f, home, KeyEasing.Smooth);
        }

        clip.AddEvent(end, ReloadingEnded);
        return clip;
    }

    private static AnimationClip CreateIdle()
    {
        var clip = new AnimationClip("Idle", 3f, loop: true);
        clip.Track(MotionName)
            .Position(0f, Vector3.Zero)
            .Position(1.5f, new Vector3(0f, -0.003f, 0.002f), KeyEasing.Smooth)
            .Position(3f, Vector3.Zero, KeyEasing.Smooth)
            .Rotation(0f, Quaternion.Identity)
            .Rotation(1.5f, MathUtil.Euler(0.4f, 0f, 0.3f), KeyEasing.Smooth)
            .Rotation(3f, Quaternion.Identity, KeyEasing.Smooth);
        return clip;
    }

    // Two steps per cycle: the weapon swings side to side once and dips at every footfall.
    private static AnimationClip CreateRun()
    {
        const float t = RunCycle;
        var clip = new AnimationClip("Run", t, loop: true);
        clip.Track(MotionName)
            .Position(0f, new Vector3(0f, -0.008f, 0.01f))
            .Position(t * 0.25f, new Vector3(0.014f, -0.022f, 0.01f), KeyEasing.Smooth)
            .Position(t * 0.5f, new Vector3(0f, -0.008f, 0.01f), KeyEasing.Smooth)
            .Position(t * 0.75f, new Vector3(-0.014f, -0.022f, 0.01f), KeyEasing.Smooth)
            .Position(t, new Vector3(0f, -0.008f, 0.01f), KeyEasing.Smooth)
            .Rotation(0f, MathUtil.Euler(-3f, 0f, 0f))
            .Rotation(t * 0.25f, MathUtil.Euler(-4f, 1.5f, -2.5f), KeyEasing.Smooth)
            .Rotation(t * 0.5f, MathUtil.Euler(-3f, 0f, 0f), KeyEasing.Smooth)
            .Rotation(t * 0.75f, MathUtil.Euler(-4f, -1.5f, 2.5f), KeyEasing.Smooth)
            .Rotation(t, MathUtil.Euler(-3f, 0f, 0f), KeyEasing.Smooth);
        return clip;
    }

    private static AnimationClip CreateRaise()
    {
        var clip = new AnimationClip("Raise", RaiseLength);
        clip.Track(MotionName)
            .Position(0f, Lowered)
            .Position(RaiseLength, Vector3.Zero, KeyEasing.Smooth)
            .Rotation(0f, LoweredTurn)
            .Rotation(RaiseLength, Quaternion.Identity, KeyEasing.Smooth);
        return clip;
    }

    private static AnimationClip CreatePutAway()
    {
        var clip = new AnimationClip("PutAway", PutAwayLength);
        clip.Track(MotionName)
            .Position(0f, Vector3.Zero)
            .Position(PutAwayLength, Lowered, KeyEasing.Smooth)
            .Rotation(0f, Quaternion.Identity)
            .Rotation(PutAwayLength, LoweredTurn, KeyEasing.Smooth);
        return clip;
    }
}
