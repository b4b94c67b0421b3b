using System.Numerics;
using Homestead.Platform.Input;

namespace Homestead.Bot;

/// <summary>
/// The autoplayer's hands: fingers on the touch screen and the mouse for taps. Each frame the bot moves them, and
/// <see cref="Write"/> turns them into the frame's input snapshot exactly as a touch screen and a mouse would report
/// them; the game sees nothing else of the bot.
/// </summary>
internal sealed class BotHands
{
    private const int FirstTouchId = 100;

    private readonly Finger[] _fingers = new Finger[4];
    private int _nextId = FirstTouchId;
    private Vector2 _pointer;
    private Vector2 _reportedPointer;
    private int _tapStage;

    /// <summary>Whether the finger touches the screen.</summary>
    public bool IsDown(FingerRole role) => _fingers[(int)role].Down;

    /// <summary>Where the finger is, in window pixels.</summary>
    public Vector2 PositionOf(FingerRole role) => _fingers[(int)role].Position;

    /// <summary>Presses the finger at a window point, or slides it there when it is already down.</summary>
    public void Hold(FingerRole role, Vector2 screen)
    {
        ref var finger = ref _fingers[(int)role];
        if (!finger.Down)
        {
            if (finger.Ending) return; // the last press has to end first
            finger = new Finger { Id = _nextId++, Down = true, Began = true, Position = screen, Reported = screen };
            return;
        }

        finger.Position = screen;
    }

    /// <summary>Lifts the finger where it is.</summary>
    public void Lift(FingerRole role)
    {
        ref var finger = ref _fingers[(int)role];
        if (!finger.Down) return;
        finger.Down = false;
        finger.Ending = !finger.Began;
        finger.Began = false;
    }

    public void LiftAll()
    {
        for (var i = 0; i < _fingers.Length; i++) Lift((FingerRole)i);
    }

    /// <summary>Whether a mouse tap is still being pressed or released.</summary>
    public bool Tapping => _tapStage != 0;

    /// <summary>Clicks the mouse at a window point: down in the next frame, up in the one after.</summary>
    public void Tap(Vector2 screen)
    {
        if (Tapping) return;
        _pointer = screen;
        _tapStage = 1;
    }

    /// <summary>Writes this frame's touches and mouse into the input snapshot, replacing whatever was there.</summary>
    public void Write(InputState input)
    {
        WriteTouches(input.Touches);
        input.CursorCaptured = false;
        input.PointerPosition = _pointer;
        input.PointerDelta = _pointer - _reportedPointer;
        _reportedPointer = _pointer;
        input.PointerPressed = _tapStage == 1;
        input.PointerDown = _tapStage == 1;
        input.PointerReleased = _tapStage == 2;
        input.SecondaryDown = false;
        input.SecondaryPressed = false;
        _tapStage = _tapStage == 1 ? 2 : 0;
    }

    private void WriteTouches(List<Touch> touches)
    {
        touches.Clear();
        for (var i = 0; i < _fingers.Length; i++)
        {
            ref var finger = ref _fingers[i];
            if (finger.Ending)
            {
                touches.Add(new Touch(finger.Id, finger.Position, finger.Position - finger.Reported, TouchPhase.Ended));
                finger.Ending = false;
                continue;
            }

            if (!finger.Down) continue;
            var delta = finger.Position - finger.Reported;
            var phase = finger.Began ? TouchPhase.Began : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            touches.Add(new Touch(finger.Id, finger.Position, delta, phase));
            finger.Began = false;
            finger.Reported = finger.Position;
        }
    }
}
