using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;

namespace Homestead.Platform.Input;

/// <summary>
/// Delivers pointer presses and drags through the 3D view to the entity under the pointer: a ray from each live
/// camera, front-most (highest draw order) first, each seeing only the layers it draws; the first hit wins. A press
/// over the interface or while the cursor is captured for looking reaches no 3D object.
/// </summary>
public sealed class PointerPicking : EngineSystem
{
    private readonly List<Camera> _cameras = new();
    private Entity? _held;

    /// <inheritdoc/>
    protected internal override void SceneUnloaded() => _held = null;

    /// <inheritdoc/>
    protected internal override void InputEvents()
    {
        var input = Game.Input;
        if (input.PointerPressed)
        {
            _held = input.CursorCaptured || OverInterface(input) ? null : Pick(input);
            if (_held is not null) Deliver(_held, new PointerEvent(input.PointerPosition, input.PointerDelta), press: true);
        }
        else if (_held is not null && input.PointerDelta != Vector2.Zero)
        {
            Deliver(_held, new PointerEvent(input.PointerPosition, input.PointerDelta), press: false);
        }

        if (input.PointerReleased || !input.PointerDown) _held = null;
    }

    private Entity? Pick(InputState input)
    {
        var physics = Game.GetSystem<PhysicsSystem>();
        var render = Game.GetSystem<RenderSystem>();
        if (physics is null || render is null) return null;
        _cameras.Clear();
        foreach (var camera in render.Cameras)
        {
            if (camera.IsLive) _cameras.Add(camera);
        }

        _cameras.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var camera in _cameras)
        {
            var ray = camera.ScreenPointToRay(input.PointerPosition);
            if (physics.Raycast(ray.Origin, ray.Direction, camera.Far, out var hit, camera.CullingMask)) return hit.Entity;
        }

        return null;
    }

    private bool OverInterface(InputState input)
    {
        var canvas = Game.GetSystem<UiSystem>()?.Canvas;
        return canvas is not null && canvas.HitTest(canvas.ToCanvas(input.PointerPosition)) is not null;
    }

    private static void Deliver(Entity target, PointerEvent pointer, bool press)
    {
        if (target.IsDestroyed) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsLive) continue;
            if (press) c.OnPointerPress(pointer);
            else c.OnPointerDrag(pointer);
        }
    }
}
