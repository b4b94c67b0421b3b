using Homestead.Platform;

namespace Homestead.Content.Base;

/// <summary>
/// Delivers pointer presses and drags through the 3D view to the object under the pointer: a ray from each of
/// <see cref="Cameras"/> in turn (the first one that hits wins, each seeing only the layers it draws), unless the
/// pointer is over the interface. It runs before every other frame call, as input events do.
/// </summary>
/// <remarks>Stands in until the engine delivers pointer presses to 3D objects itself.</remarks>
[RunOrder(-2000)]
public sealed class PointerPressPicker : Component
{
    private Entity? _held;

    /// <summary>The cameras a press is looked for through, first one first.</summary>
    public List<Camera> Cameras { get; } = new();

    protected internal override void OnFrame()
    {
        var input = Game.Input;
        if (input.PointerPressed)
        {
            _held = OverInterface(input) ? null : Pick(input);
            if (_held is not null) Deliver(_held, new PointerEvent(input.PointerPosition, input.PointerDelta), press: true);
        }
        else if (_held is not null && input.PointerDelta != System.Numerics.Vector2.Zero)
        {
            Deliver(_held, new PointerEvent(input.PointerPosition, input.PointerDelta), press: false);
        }

        if (input.PointerReleased || !input.PointerDown) _held = null;
    }

    private Entity? Pick(InputState input)
    {
        var physics = Game.GetSystem<PhysicsSystem>();
        if (physics is null) return null;
        foreach (var camera in Cameras)
        {
            if (!camera.IsLive) continue;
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
