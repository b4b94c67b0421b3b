using System.Numerics;
using Homestead.Platform;

namespace Homestead.Content.Base;

/// <summary>
/// Keeps the building view's floating buy signs apart on screen: a sign whose disc and label would lie over the row
/// of buttons at the bottom, or over a sign already placed below it, is moved up the screen (along the camera's up,
/// in the world) until it stands clear.
/// The sign's object stays where the buying code puts it; only the floating disc, its label and the box a press hits
/// move, so a press still lands where the sign is drawn.
/// </summary>
public sealed class SignSpacing : Component
{
    private const float GapPixels = 6f;

    // A press box is rebuilt only when the lift has moved by more than this, so a settled view costs nothing.
    private const float ReshapeSquared = 0.02f * 0.02f;

    private Sign[] _signs = [];
    private UiNode[] _floor = [];

    /// <summary>The camera the signs are seen through.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The interface the labels and buttons live on.</summary>
    public Canvas? Canvas { get; set; }

    /// <summary>How far a sign's disc reaches from its centre, metres.</summary>
    public float SignRadius { get; set; }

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

    protected internal override void OnAfterFrame()
    {
        if (Camera is not { IsLive: true } camera || Canvas is not { } canvas) return;
        var floor = FloorTop(canvas);
        for (var i = 0; i < _signs.Length; i++) _signs[i].Measure(camera, canvas, SignRadius);
        SortLowestFirst();
        for (var i = 0; i < _signs.Length; i++)
        {
            ref var sign = ref _signs[i];
            if (!sign.Shown) continue;
            var lift = MathF.Max(0f, sign.Bottom - floor);
            for (var moved = true; moved;)
            {
                moved = false;
                for (var j = 0; j < i; j++)
                {
                    ref readonly var below = ref _signs[j];
                    if (!below.Shown || !sign.Overlaps(below, lift)) continue;
                    var clear = sign.Bottom - (below.Top - below.Lift) + GapPixels;
                    if (clear <= lift + 0.5f) continue; // already clear but for rounding
                    lift = clear;
                    moved = true;
                }
            }

            sign.Raise(lift);
        }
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
        private float _left;
        private float _right;

        public bool Shown;

        /// <summary>The disc's lowest and the label's highest pixel before any raise (y down).</summary>
        public float Bottom;

        public float Top;

        /// <summary>The raise applied this frame, in pixels.</summary>
        public float Lift;

        public void Measure(Camera camera, Canvas canvas, float radius)
        {
            _home = root.Transform.Position;
            Lift = 0f;
            Shown = root.ActiveInHierarchy;
            if (!Shown) return;
            var centre = camera.WorldToScreenPoint(_home);
            _up = camera.Transform.Up;
            var above = camera.WorldToScreenPoint(_home + _up);
            var labelPoint = camera.WorldToScreenPoint(_home + _labelOffset);
            Shown = centre.Z > 0f && above.Z > 0f;
            if (!Shown) return;
            _pixelsPerMetre = MathF.Max(1e-3f, centre.Y - above.Y);
            var labelSize = label.Label!.Rect.Size * canvas.Scale;
            var disc = (radius + FloatingSign.BobHeight) * _pixelsPerMetre;
            Bottom = centre.Y + disc;
            Top = labelPoint.Y - labelSize.Y;
            var half = MathF.Max(disc, labelSize.X * 0.5f);
            _left = centre.X - half;
            _right = centre.X + half;
        }

        /// <summary>Whether this sign, raised by <paramref name="lift"/> pixels, comes within the gap of the other as it stands.</summary>
        public readonly bool Overlaps(in Sign other, float lift) =>
            _left < other._right + GapPixels && other._left < _right + GapPixels
            && Bottom - lift > other.Top - other.Lift - GapPixels && Top - lift < other.Bottom - other.Lift + GapPixels;

        public void Raise(float pixels)
        {
            Lift = pixels;
            // Along the camera's up the sign only climbs the screen: it keeps its distance, so its size, and it
            // faces the camera just as before.
            var lift = _up * (pixels / _pixelsPerMetre);
            disc.Lift = lift;
            label.Offset = _labelOffset + lift;
            if (Vector3.DistanceSquared(pressBox.Center, _boxCentre + lift) > ReshapeSquared) pressBox.Center = _boxCentre + lift;
        }
    }
}
