using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;

namespace Homestead.Content.Base;

/// <summary>
/// Keeps the building view's floating buy signs apart on screen: a sign whose disc, pin and label would lie over the row
/// of buttons at the bottom, or over a sign already placed below it, is moved up the screen (along the camera's up,
/// in the world) until it stands clear; when climbing would take it into the panels along the top, it steps aside
/// past the sign in its way instead, and climbs from there.
/// The sign's object stays where the buying code puts it; only the floating disc, its label and the box a press hits
/// move, so a press still lands where the sign is drawn.
/// </summary>
public sealed class SignSpacing : Component
{
    private const float GapPixels = 6f;

    // A press box is rebuilt only when the move has changed by more than this, so a settled view costs nothing.
    private const float ReshapeSquared = 0.02f * 0.02f;

    private Sign[] _signs = [];
    private UiNode[] _floor = [];
    private UiNode[] _ceiling = [];

    /// <summary>The camera the signs are seen through.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The interface the labels and buttons live on.</summary>
    public Canvas? Canvas { get; set; }

    /// <summary>How far a sign reaches sideways and up from its centre, metres.</summary>
    public float SignRadius { get; set; }

    /// <summary>How far a sign reaches below its centre (the pin under the disc), metres.</summary>
    public float SignDepth { get; set; }

    /// <summary>The signs' objects with their floating discs, pinned labels and press boxes.</summary>
    public IReadOnlyList<(Entity Root, FloatingSign Disc, WorldLabel Label, Collider PressBox)> Signs
    {
        init => _signs = value.Select(s => new Sign(s.Root, s.Disc, s.Label, s.PressBox)).ToArray();
    }

    /// <summary>The buttons along the bottom that no sign may cover.</summary>
    public IReadOnlyList<UiNode> Floor
    {
        init => _floor = value.ToArray();
    }

    /// <summary>The panels along the top that no sign may climb into.</summary>
    public IReadOnlyList<UiNode> Ceiling
    {
        init => _ceiling = value.ToArray();
    }

    protected override void OnAfterFrame()
    {
        if (Camera is not { IsLive: true } camera || Canvas is not { } canvas) return;
        var floor = FloorTop(canvas);
        for (var i = 0; i < _signs.Length; i++) _signs[i].Measure(camera, canvas, SignRadius, SignDepth);
        SortLowestFirst();
        for (var i = 0; i < _signs.Length; i++)
        {
            if (!_signs[i].Shown) continue;
            var floorLift = MathF.Max(0f, _signs[i].Bottom - floor);
            var (shift, lift) = (0f, Climb(i, 0f, floorLift));
            if (!Fits(i, shift, lift, canvas))
            {
                // Straight up runs into the top: try each side of every sign in the way, nearest first.
                var best = float.MaxValue;
                for (var j = 0; j < i; j++)
                {
                    ref readonly var other = ref _signs[j];
                    if (!other.Shown || !_signs[i].Overlaps(other, 0f, floorLift)) continue;
                    for (var side = 0; side < 2; side++)
                    {
                        var step = side == 0 ? other.Left + other.Shift - GapPixels - _signs[i].Right : other.Right + other.Shift + GapPixels - _signs[i].Left;
                        var climb = Climb(i, step, floorLift);
                        if (!Fits(i, step, climb, canvas) || MathF.Abs(step) + climb >= best) continue;
                        best = MathF.Abs(step) + climb;
                        (shift, lift) = (step, climb);
                    }
                }
            }

            _signs[i].Move(shift, lift);
        }
    }

    // The least raise, from the floor's, that clears every sign already placed, for a sign moved sideways by shift.
    private float Climb(int index, float shift, float lift)
    {
        ref readonly var sign = ref _signs[index];
        for (var moved = true; moved;)
        {
            moved = false;
            for (var j = 0; j < index; j++)
            {
                ref readonly var below = ref _signs[j];
                if (!below.Shown || !sign.Overlaps(below, shift, lift)) continue;
                var clear = sign.Bottom - (below.Top - below.Lift) + GapPixels;
                if (clear <= lift + 0.5f) continue; // already clear but for rounding
                lift = clear;
                moved = true;
            }
        }

        return lift;
    }

    // Whether the sign, so moved, stays on the screen and out of the panels along the top.
    private bool Fits(int index, float shift, float lift, Canvas canvas)
    {
        ref readonly var sign = ref _signs[index];
        var (left, right, top) = (sign.Left + shift, sign.Right + shift, sign.Top - lift);
        if (left < 0f || right > canvas.ScreenSize.X || top < 0f) return false;
        foreach (var node in _ceiling)
        {
            if (!node.ActiveInHierarchy) continue;
            var panel = canvas.ToScreen(node.Rect);
            if (left < panel.Max.X + GapPixels && panel.X < right + GapPixels && top < panel.Max.Y + GapPixels) return false;
        }

        return true;
    }

    // A handful of signs: an insertion sort, lowest on screen first, without the allocation of a comparer.
    private void SortLowestFirst()
    {
        for (var i = 1; i < _signs.Length; i++)
        {
            var sign = _signs[i];
            var j = i - 1;
            for (; j >= 0 && _signs[j].Bottom < sign.Bottom; j--) _signs[j + 1] = _signs[j];
            _signs[j + 1] = sign;
        }
    }

    // The top of the highest bottom button, in window pixels (y down); the window's bottom without any.
    private float FloorTop(Canvas canvas)
    {
        var floor = canvas.ScreenSize.Y;
        foreach (var node in _floor)
        {
            if (node.ActiveInHierarchy) floor = MathF.Min(floor, canvas.ToScreen(node.Rect).Y);
        }

        return floor - GapPixels;
    }

    private struct Sign(Entity root, FloatingSign disc, WorldLabel label, Collider pressBox)
    {
        private readonly Vector3 _labelOffset = label.Offset;
        private readonly Vector3 _boxCentre = pressBox.Center;
        private Vector3 _home;
        private float _pixelsPerMetre;
        private Vector3 _up;
        private Vector3 _right;

        public bool Shown;

        /// <summary>The pin's lowest and the label's highest pixel before any raise (y down).</summary>
        public float Bottom;

        public float Top;

        /// <summary>The sides of the disc or label, whichever is wider, before any move.</summary>
        public float Left;

        public float Right;

        /// <summary>The raise and the sideways step (to the right) applied this frame, in pixels.</summary>
        public float Lift;

        public float Shift;

        public void Measure(Camera camera, Canvas canvas, float radius, float depth)
        {
            _home = root.Transform.Position;
            Lift = 0f;
            Shift = 0f;
            Shown = root.ActiveInHierarchy;
            if (!Shown) return;
            var centre = camera.WorldToScreenPoint(_home);
            _up = camera.Transform.Up;
            _right = camera.Transform.Right;
            var above = camera.WorldToScreenPoint(_home + _up);
            var labelPoint = camera.WorldToScreenPoint(_home + _labelOffset);
            Shown = centre.Z > 0f && above.Z > 0f;
            if (!Shown) return;
            _pixelsPerMetre = MathF.Max(1e-3f, centre.Y - above.Y);
            var labelSize = label.Label!.Rect.Size * canvas.Scale;
            Bottom = centre.Y + (depth + FloatingSign.BobHeight) * _pixelsPerMetre;
            Top = labelPoint.Y - labelSize.Y;
            var half = MathF.Max(radius * _pixelsPerMetre, labelSize.X * 0.5f);
            Left = centre.X - half;
            Right = centre.X + half;
        }

        /// <summary>Whether this sign, moved by <paramref name="shift"/> and raised by <paramref name="lift"/> pixels, comes within the gap of the other as it stands.</summary>
        public readonly bool Overlaps(in Sign other, float shift, float lift) =>
            Left + shift < other.Right + other.Shift + GapPixels && other.Left + other.Shift < Right + shift + GapPixels
            && Bottom - lift > other.Top - other.Lift - GapPixels && Top - lift < other.Bottom - other.Lift + GapPixels;

        public void Move(float shift, float lift)
        {
            (Shift, Lift) = (shift, lift);
            // Across the camera's right and up the sign only slides on the screen: it keeps its distance, so its
            // size, and it faces the camera just as before.
            var move = (_right * shift + _up * lift) / _pixelsPerMetre;
            disc.Offset = move;
            label.Offset = _labelOffset + move;
            if (Vector3.DistanceSquared(pressBox.Center, _boxCentre + move) > ReshapeSquared) pressBox.Center = _boxCentre + move;
        }
    }
}
