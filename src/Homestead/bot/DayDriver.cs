using System.Numerics;
using Homestead.Day;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Physics;
using Homestead.Platform.Ui;
using Homestead.Player;

namespace Homestead.Bot;

/// <summary>
/// Plays a day through the touch controls: a finger on the touchpad turns to the nearest zombie in sight, a finger
/// on the fire button shoots once the sights are on it, taps reload, switch and aim as the ammunition and the range
/// ask, the joystick walks to ammunition crates and landed drops close by and back; once the summary shows, it taps on.
/// It reads the scene (the registry's zombies, the player's weapons, the screen) and touches nothing but the screen.
/// </summary>
internal sealed partial class DayDriver : SceneDriver
{
    private const float SummaryReadTime = 4.5f;
    private const float SummaryTapInterval = 2f;

    private readonly FirstPersonExample? _controller;
    private readonly scrstrileni? _combat;
    private readonly INGAMEscript? _day;
    private readonly TouchControls? _touch;
    private readonly PhysicsSystem? _physics;
    private readonly UiNode? _wonSummary;
    private readonly UiNode? _lostSummary;
    private double _summarySince = -1;
    private double _nextSummaryTap;

    public DayDriver(Game game, BotHands hands)
        : base(game, hands)
    {
        _controller = game.Find<FirstPersonExample>();
        _combat = _controller?.Entity.Get<scrstrileni>();
        _day = game.Find<INGAMEscript>();
        _touch = game.GetSystem<TouchControls>();
        _physics = game.GetSystem<PhysicsSystem>();
        _wonSummary = Canvas.Find(SummaryNames.Won);
        _lostSummary = Canvas.Find(SummaryNames.Lost);
        _home = _controller?.Transform.Position ?? Vector3.Zero;
        FindPickups();
    }

    public override void Act()
    {
        if (_wonSummary is { ActiveInHierarchy: true } || _lostSummary is { ActiveInHierarchy: true })
        {
            TapThroughSummary();
            return;
        }

        if (_controller?.fpsCam is null || _combat is null || _touch is null || DayIsOver || INGAMEscript.paused)
        {
            Hands.LiftAll();
            return;
        }

        Play(_controller.fpsCam.Transform);
    }

    private bool DayIsOver => scrstrileni.zivoty <= 0 || _day is { MissionFinished: true } || GameController._Instance is not { } registry || registry._DayWon;

    private void Play(Transform view)
    {
        ChooseTarget(view);
        var dry = scrstrileni.naboje == 0 && scrstrileni.nabojevkapse == 0 && !OtherWeaponHasAmmunition;
        if (_target is not null && !dry)
        {
            StopWalking();
            var error = AimError(view, AimPoint(_target));
            Steer(error);
            HoldFire(OnTarget(error, Vector3.Distance(view.Position, AimPoint(_target))));
            HandleWeapons(Vector3.Distance(view.Position, AimPoint(_target)));
            return;
        }

        HoldFire(false);
        HandleWeapons(float.PositiveInfinity);
        Walk(view, dry);
    }

    private void TapThroughSummary()
    {
        Hands.LiftAll();
        if (_summarySince < 0)
        {
            _summarySince = Now;
            _nextSummaryTap = Now + SummaryReadTime;
        }

        if (Now < _nextSummaryTap) return;
        _nextSummaryTap = Now + SummaryTapInterval;
        Hands.Tap(new Vector2(Game.Screen.Width * 0.5f, Game.Screen.Height * 0.5f));
    }

    /// <summary>The touch controls' node centre in window pixels.</summary>
    private Vector2 ScreenCentre(UiNode node) => Canvas.ToScreen(node.Rect.Center);
}
