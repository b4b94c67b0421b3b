using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Player;

/// <summary>One crosshair line: it moves out from the centre while the screen is held and back while it is not.</summary>
public sealed class CrosshairScript : Component
{
    /// <summary>The line's interface object, anchored at the crosshair's centre (scene).</summary>
    public UiNode? _RectTransform;

    public float _MinSpread = 4f;
    public float _MaxSpread = 11f;
    public float _ActualSpread;

    /// <summary>Spread change in canvas units per second.</summary>
    public float _SpreadingSpeed = 52f;

    /// <summary>Which way this line moves out (scene).</summary>
    public LineDirection _LineDirection = LineDirection.Down;

    protected override void OnCreate() => _ActualSpread = _MinSpread;

    protected override void OnFrame()
    {
        var step = _SpreadingSpeed * Time.DeltaTime;
        if (PointerHeld())
        {
            if (_ActualSpread <= _MaxSpread) _ActualSpread += step;
        }
        else if (_ActualSpread >= _MinSpread)
        {
            _ActualSpread -= step;
        }

        _ActualSpread = Math.Clamp(_ActualSpread, _MinSpread, _MaxSpread);
        _RectTransform?.AnchoredPosition = Offset();
    }

    private Vector2 Offset() => _LineDirection switch
    {
        LineDirection.Up => new Vector2(0f, _ActualSpread),
        LineDirection.Down => new Vector2(0f, -_ActualSpread),
        LineDirection.Left => new Vector2(-_ActualSpread, 0f),
        _ => new Vector2(_ActualSpread, 0f),
    };

    private bool PointerHeld() => Game.Input.PointerDown || Game.Input.Touches.Count > 0;
}
