using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Homestead.Platform.Physics;

internal sealed partial class PhysicsBody
{
    private (Vector3 Position, Quaternion Rotation)[] _places = [];

    /// <summary>
    /// Builds the body's shapes from its colliders as they are placed now, moves the body's origin to the centre of
    /// mass of the solid ones, and resets the mass. Runs when colliders join, leave or change size. The body is put in
    /// place before its shapes join it, so each shape enters the broad phase once, where it belongs.
    /// </summary>
    public void RebuildShapes()
    {
        RefreshLayers();
        RemoveAllShapes();
        if (Owner is null)
        {
            BuildLoneShapes();
            return;
        }

        BuildCompoundShapes();
        ApplyMass(Owner.Mass);
    }

    /// <summary>Spreads the mass over the solid shapes as if they had one density; triggers weigh nothing.</summary>
    public void ApplyMass(float mass)
    {
        var inertia = JSymmetricMatrix.Zero;
        var volume = 0f;
        foreach (var c in Colliders)
        {
            if (c.IsTrigger) continue;
            foreach (var s in c.Shapes)
            {
                s.CalculateMassInertia(out var shapeInertia, out _, out var shapeVolume);
                inertia = JSymmetricMatrix.Add(inertia, shapeInertia);
                volume += shapeVolume;
            }
        }

        // Without solid shapes the body still needs a sensible inertia: that of a ball half a metre across.
        inertia = volume > 0f ? JSymmetricMatrix.Multiply(inertia, mass / volume) : JSymmetricMatrix.CreateScale(0.1f * mass, 0.1f * mass, 0.1f * mass);
        Native.SetMassInertia(inertia, mass);
    }

    // One by one from the end: clearing them all at once allocates on every call.
    private void RemoveAllShapes()
    {
        var shapes = Native.Shapes;
        for (var i = shapes.Count - 1; i >= 0; i--) Native.RemoveShape(shapes[i], MassInertiaUpdateMode.Preserve);
    }

    private void BuildLoneShapes()
    {
        var collider = Colliders[0];
        var scale = collider.Transform.LossyScale;
        collider.Shapes.Clear();
        collider.Shapes.AddRange(collider.ShapesAt(scale));
        Offset = collider.Center * scale;
        SnapToFrame();
        foreach (var shape in collider.Shapes) Native.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    private void BuildCompoundShapes()
    {
        var inverse = Quaternion.Conjugate(Frame.Rotation);
        var origin = Frame.Position;
        if (_places.Length < Colliders.Count) _places = new (Vector3, Quaternion)[Colliders.Count];
        var places = _places;
        var weighted = Vector3.Zero;
        var volume = 0f;
        for (var i = 0; i < Colliders.Count; i++)
        {
            var c = Colliders[i];
            c.Shapes.Clear();
            c.Shapes.AddRange(c.ShapesAt(c.Transform.LossyScale));
            places[i] = (Vector3.Transform(c.Transform.TransformPoint(c.Center) - origin, inverse), Quaternion.Normalize(inverse * c.Transform.Rotation));
            if (c.IsTrigger) continue;
            c.Shapes[0].CalculateMassInertia(out _, out _, out var shapeVolume);
            weighted += places[i].Position * shapeVolume;
            volume += shapeVolume;
        }

        Offset = volume > 0f ? weighted / volume : Vector3.Zero;
        SnapToFrame();
        for (var i = 0; i < Colliders.Count; i++)
        {
            var c = Colliders[i];
            var primitive = c.Shapes[0];
            var shift = places[i].Position - Offset;
            var turned = MathF.Abs(places[i].Rotation.W) < 1f - 1e-6f;
            if (shift.LengthSquared() > 1e-12f || turned)
            {
                var rotation = JMatrix.CreateFromQuaternion(places[i].Rotation.ToJitter());
                var translation = shift.ToJitter();
                c.Shapes[0] = c.Placed(primitive, translation, rotation);
            }

            Native.AddShape(c.Shapes[0], MassInertiaUpdateMode.Preserve);
        }
    }
}
