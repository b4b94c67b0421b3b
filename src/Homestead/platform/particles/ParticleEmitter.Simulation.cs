/*
 * Advances an emitter by one time step: while playing, Simulate first emits what bursts and rate
 * owe, then it moves and ages the live particles, those just born included. Live particles fill
 * the first _alive slots of the pool; Emit appends to them and Move closes the gaps. A stopped
 * emitter still moves what is alive.
 */
using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Platform.Particles;

public sealed partial class ParticleEmitter
{
    /// <summary>Emits up to <paramref name="count"/> particles now, playing or not (nothing before the emitter is in a running game).</summary>
    public void Emit(int count)
    {
        if (count <= 0 || !IsCreated) return;
        var world = Transform.WorldMatrix;
        var rotation = Transform.Rotation;
        var random = Game.Random;
        for (var i = 0; i < count && _alive < _particles.Length; i++) Spawn(ref _particles[_alive++], world, rotation, random);
    }

    /// <summary>Advances emission and every live particle by <paramref name="deltaTime"/> seconds.</summary>
    internal void Simulate(float deltaTime)
    {
        if (deltaTime <= 0f) return;
        if (IsPlaying) Advance(deltaTime);
        Move(deltaTime);
    }

    private void Advance(float deltaTime)
    {
        var start = _cycleTime;
        _cycleTime += deltaTime;
        FireBursts(start, MathF.Min(_cycleTime, Duration));

        // Fractions of a particle carry over: at 10 per second, steps of 0.016 add 0.16 each, so
        // the seventh reaches 1.12, emits one and keeps 0.12.
        _rateCarry += RatePerSecond * deltaTime;
        var due = (int)_rateCarry;
        _rateCarry -= due;
        Emit(due);

        if (_cycleTime < Duration) return;
        if (!Looping)
        {
            IsPlaying = false;
            return;
        }

        // With Duration 1, a step of 0.1 from 0.95 fires the bursts from 0.95 up to 1, wraps to
        // 0.05, then fires those from 0 up to 0.05. The floor makes the time drop even when
        // Duration is zero.
        _cycleTime -= MathF.Max(Duration, 1e-3f);
        FireBursts(0f, _cycleTime);
    }

    private void FireBursts(float from, float to)
    {
        foreach (var burst in Bursts)
        {
            if (burst.Time >= from && burst.Time < to) Emit(burst.Count);
        }
    }

    private void Move(float deltaTime)
    {
        var gravity = Gravity;
        // Gravity is a world vector, so it is turned into the emitter's space before it acts on
        // local velocities.
        if (Space == SimulationSpace.Local && gravity != Vector3.Zero) gravity = Vector3.Transform(gravity, Quaternion.Inverse(Transform.Rotation));
        // Drag 2 over 0.1 seconds keeps 0.8 of the velocity; the floor at zero stops a long step
        // from reversing it.
        var keep = Drag > 0f ? MathF.Max(0f, 1f - Drag * deltaTime) : 1f;
        var i = 0;
        while (i < _alive)
        {
            ref var p = ref _particles[i];
            p.Age += deltaTime;
            if (p.Age >= p.Lifetime)
            {
                // The last live particle fills the gap, and i stays put because that one has not
                // been updated yet.
                _particles[i] = _particles[--_alive];
                continue;
            }

            p.Velocity = (p.Velocity + gravity * deltaTime) * keep;
            p.Position += p.Velocity * deltaTime;
            i++;
        }
    }

    /// <summary>
    /// Sets every field, since the slot may still hold a dead particle's values.
    /// </summary>
    private void Spawn(ref Particle p, in Matrix4x4 world, Quaternion rotation, RandomSource random)
    {
        var offset = EmitRadius > 0f ? random.InsideUnitSphere() * EmitRadius : Vector3.Zero;
        var direction = ConeDirection(random) * StartSpeed.Sample(random);
        if (Space == SimulationSpace.World)
        {
            p.Position = Vector3.Transform(offset, world);
            p.Velocity = Vector3.Transform(direction, rotation);
        }
        else
        {
            p.Position = offset;
            p.Velocity = direction;
        }

        p.Age = 0f;
        p.Lifetime = MathF.Max(1e-3f, Lifetime.Sample(random));
        p.StartSize = StartSize.Sample(random);
    }

    private Vector3 ConeDirection(RandomSource random)
    {
        var axis = Direction.LengthSquared() > 1e-12f ? Vector3.Normalize(Direction) : Vector3.UnitY;
        var cone = Math.Clamp(ConeAngle, 0f, 180f) * MathUtil.Deg2Rad;
        if (cone <= 0f) return axis;
        // Uniform over the spherical cap around the axis.
        var cosTheta = 1f - random.Value * (1f - MathF.Cos(cone));
        var sinTheta = MathF.Sqrt(MathF.Max(0f, 1f - cosTheta * cosTheta));
        var phi = random.Value * MathF.Tau;
        // Near the vertical the cross product with Y shrinks towards zero and gives no usable
        // direction, so X is taken instead.
        var tangent = MathF.Abs(axis.Y) < 0.99f ? Vector3.Normalize(Vector3.Cross(axis, Vector3.UnitY)) : Vector3.UnitX;
        var bitangent = Vector3.Cross(axis, tangent);
        return axis * cosTheta + (tangent * MathF.Cos(phi) + bitangent * MathF.Sin(phi)) * sinTheta;
    }
}
