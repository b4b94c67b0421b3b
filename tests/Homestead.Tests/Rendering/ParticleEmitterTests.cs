/*
 * Checks a particle emitter's ageing, spawn counts, coordinate space and memory use. Each test
 * hands a configured emitter to Start, which loads a one-entity scene around it, then moves time
 * on through the game or the emitter itself and reads the live particles back. Constant lifetimes
 * and speeds let the expected values be worked out by hand.
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Particles;
using Homestead.Platform.Rendering;

namespace Homestead.Tests.Rendering;

public sealed class ParticleEmitterTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The scene callback adds the very instance passed in, so the returned emitter is the one the
    /// game steps. Its entity stands at height 2, which the fall under gravity is measured against.
    /// </summary>
    private static (Game Game, ParticleEmitter Emitter) Start(ParticleEmitter emitter)
    {
        var scenes = new SceneCatalog();
        scenes.Add("particles", g => g.Add(new Entity("emitter", new Vector3(0f, 2f, 0f))).Add(emitter));
        var game = new Game(scenes, seed: 5);
        game.AddSystem(new RenderSystem());
        game.LoadSceneNow("particles");
        return (game, emitter);
    }

    [Fact]
    public void Emitted_particles_age_move_and_die()
    {
        var (game, emitter) = Start(new ParticleEmitter
        {
            RatePerSecond = 0f,
            PlayOnCreate = false,
            Lifetime = FloatRange.Constant(0.5f),
            StartSpeed = FloatRange.Constant(2f),
            ConeAngle = 0f,
            Direction = Vector3.UnitX,
            Gravity = new Vector3(0f, -10f, 0f),
            StartSize = FloatRange.Constant(1f),
            EndSizeScale = 3f,
            StartColor = Color.White,
            EndColor = Color.Black.WithAlpha(0f),
        });

        emitter.Emit(10);
        Assert.Equal(10, emitter.AliveCount);
        game.StepSeconds(0.25f);

        // Halfway through a 0.5 s life, X is about 2 × 0.25 = 0.5, the size is 2 on its way from 1
        // to 3, and alpha is 0.5. Another 0.3 s takes the age past the lifetime.
        var p = emitter.Particles[0];
        Assert.Equal(0.25f, p.Age, 3);
        Assert.True(p.Position.X > 0.45f && p.Position.Y < 2f, $"moved to {p.Position}");
        Assert.Equal(2f, emitter.SizeOf(p), 2);
        Assert.Equal(0.5f, emitter.ColorOf(p).A, 2);

        game.StepSeconds(0.3f);
        Assert.Equal(0, emitter.AliveCount);
    }

    [Fact]
    public void Rate_and_bursts_follow_the_cycle_and_the_pool_caps_them()
    {
        var (game, emitter) = Start(new ParticleEmitter { RatePerSecond = 30f, Lifetime = FloatRange.Constant(10f), Duration = 1f, Looping = false, MaxParticles = 500 });
        emitter.Bursts.Add(new ParticleBurst(0f, 20));
        emitter.Bursts.Add(new ParticleBurst(0.5f, 40));
        emitter.Play();

        game.StepSeconds(0.4f);
        // 30 a second for 0.4 s is 12, plus the burst of 20, give or take one for frame timing.
        // With lifetimes of 10 s nothing dies before the later counts.
        Assert.InRange(emitter.AliveCount, 20 + 11, 20 + 13);
        game.StepSeconds(0.2f);
        Assert.InRange(emitter.AliveCount, 60 + 17, 60 + 19);
        game.StepSeconds(1f);
        Assert.False(emitter.IsPlaying);
        Assert.InRange(emitter.AliveCount, 60 + 29, 60 + 31);

        emitter.MaxParticles = 8;
        emitter.Emit(50);
        Assert.Equal(8, emitter.AliveCount);
        emitter.Stop(clear: true);
        Assert.Equal(0, emitter.AliveCount);
    }

    [Fact]
    public void Local_particles_ride_with_the_emitter()
    {
        var (game, emitter) = Start(new ParticleEmitter { RatePerSecond = 0f, Space = SimulationSpace.Local, StartSpeed = FloatRange.Constant(0f), Lifetime = FloatRange.Constant(5f) });
        emitter.Emit(1);
        emitter.Transform.Position = new Vector3(7f, 2f, 0f);
        game.Step(Frame);

        // The stored position is relative to the emitter, so moving the emitter leaves it at zero
        // and only the world matrix brings it to X = 7.
        Assert.Equal(Vector3.Zero, emitter.Particles[0].Position);
        Assert.Equal(7f, Vector3.Transform(emitter.Particles[0].Position, emitter.Transform.WorldMatrix).X, 4);
    }

    [Fact]
    public void Simulating_a_busy_emitter_allocates_nothing_after_warm_up()
    {
        var (game, emitter) = Start(new ParticleEmitter { RatePerSecond = 400f, Lifetime = new FloatRange(0.2f, 0.6f), MaxParticles = 256, EmitRadius = 0.5f, Drag = 0.5f, Gravity = new Vector3(0f, -9.8f, 0f) });
        emitter.Bursts.Add(new ParticleBurst(0.1f, 30));
        game.StepSeconds(1f);

        // Simulate is called directly to keep the rest of the game's allocations out of the count.
        // The live count afterwards proves the loop had particles to work on.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 300; i++) emitter.Simulate(Frame);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(emitter.AliveCount > 50);
    }
}
