using System.Numerics;
using System.Runtime.CompilerServices;
using Homestead.Platform.Core;
using Homestead.Platform.Particles;

namespace Homestead.Platform.Rendering;

/// <summary>
/// The library side of drawing: keeps the scene's renderers, cameras, lights, terrains and particle emitters,
/// steps the particles after the frame calls, and holds the settings the desktop renderer reads.
/// Reach it with <c>game.GetSystem&lt;RenderSystem&gt;()</c>.
/// </summary>
public sealed class RenderSystem : EngineSystem
{
    /// <summary>The screen size cameras outside a running game assume.</summary>
    public static readonly Vector2 DefaultScreenSize = new(1280f, 720f);

    private readonly List<MeshRenderer> _renderers = new();
    private readonly List<Camera> _cameras = new();
    private readonly List<DirectionalLight> _lights = new();
    private readonly List<PointLight> _pointLights = new();
    private readonly List<Terrain> _terrains = new();
    private readonly List<ParticleEmitter> _emitters = new();

    /// <summary>The game's look; its scene-made parts reset on every scene load.</summary>
    public RenderSettings Settings { get; } = new();

    /// <summary>What the renderer drew last frame.</summary>
    public RenderStats Stats { get; } = new();

    /// <summary>Scenes loaded so far; the renderer gets ready for each new one when this moves on.</summary>
    public int ScenesLoaded { get; private set; }

    /// <summary>Every created mesh renderer, live or not.</summary>
    public IReadOnlyList<MeshRenderer> Renderers => _renderers;

    /// <summary>Every created camera, live or not.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>Every created directional light, live or not.</summary>
    public IReadOnlyList<DirectionalLight> Lights => _lights;

    /// <summary>Every created point light, live or not.</summary>
    public IReadOnlyList<PointLight> PointLights => _pointLights;

    /// <summary>Every created terrain, live or not.</summary>
    public IReadOnlyList<Terrain> Terrains => _terrains;

    /// <summary>Every created particle emitter, live or not.</summary>
    public IReadOnlyList<ParticleEmitter> Emitters => _emitters;

    /// <summary>The first live directional light, or null.</summary>
    public DirectionalLight? MainLight
    {
        get
        {
            foreach (var light in _lights)
            {
                if (light.IsLive) return light;
            }

            return null;
        }
    }

    /// <summary>The live point light nearest <paramref name="position"/>, or null when none is on.</summary>
    public PointLight? NearestPointLight(Vector3 position)
    {
        PointLight? nearest = null;
        var best = float.MaxValue;
        foreach (var light in _pointLights)
        {
            if (!light.IsLive) continue;
            var distance = Vector3.DistanceSquared(light.Transform.Position, position);
            if (distance >= best) continue;
            best = distance;
            nearest = light;
        }

        return nearest;
    }

    /// <summary>
    /// A fingerprint of the visible static renderers, their placement and meshes; it changes exactly when the merged
    /// static meshes need building again. A hidden renderer counts for nothing, so one that was destroyed (hidden at
    /// once) leaving the list later, at the end of its frame, changes nothing more.
    /// </summary>
    public long StaticSignature()
    {
        var hash = 17L;
        foreach (var r in _renderers)
        {
            if (!r.IsStatic || !r.IsVisible) continue;
            hash = hash * 31 + RuntimeHelpers.GetHashCode(r);
            hash = hash * 31 + r.Transform.Version;
            hash = hash * 31 + r.Mesh!.Version;
            hash = hash * 31 + RuntimeHelpers.GetHashCode(r.Material!);
            hash = hash * 31 + r.Entity.Layer;
        }

        return hash;
    }

    /// <inheritdoc/>
    protected internal override void ComponentCreated(Component component)
    {
        switch (component)
        {
            case MeshRenderer r: _renderers.Add(r); break;
            case Camera c: _cameras.Add(c); break;
            case DirectionalLight l: _lights.Add(l); break;
            case PointLight p: _pointLights.Add(p); break;
            case Terrain t: _terrains.Add(t); break;
            case ParticleEmitter e: _emitters.Add(e); break;
        }
    }

    /// <inheritdoc/>
    protected internal override void ComponentDestroyed(Component component)
    {
        switch (component)
        {
            case MeshRenderer r: _renderers.Remove(r); break;
            case Camera c: _cameras.Remove(c); break;
            case DirectionalLight l: _lights.Remove(l); break;
            case PointLight p: _pointLights.Remove(p); break;
            case Terrain t: _terrains.Remove(t); break;
            case ParticleEmitter e: _emitters.Remove(e); break;
        }
    }

    /// <summary>
    /// Puts an emitter last in the simulation order, where a newly created one goes, so that an effect reused from a
    /// pool draws its random numbers in the turn a freshly built copy would have had.
    /// </summary>
    public void MoveToEnd(ParticleEmitter emitter)
    {
        if (_emitters.Remove(emitter)) _emitters.Add(emitter);
    }

    /// <inheritdoc/>
    protected internal override void AfterFrameCalls(float deltaTime)
    {
        foreach (var emitter in _emitters)
        {
            if (emitter.IsLive) emitter.Simulate(deltaTime);
        }
    }

    /// <inheritdoc/>
    protected internal override void SceneLoaded() => ScenesLoaded++;

    /// <inheritdoc/>
    protected internal override void SceneUnloaded()
    {
        // Objects that survive the load keep their entries; everything else was destroyed one by one.
        _renderers.RemoveAll(static r => r.IsDestroyed);
        _cameras.RemoveAll(static c => c.IsDestroyed);
        _lights.RemoveAll(static l => l.IsDestroyed);
        _pointLights.RemoveAll(static p => p.IsDestroyed);
        _terrains.RemoveAll(static t => t.IsDestroyed);
        _emitters.RemoveAll(static e => e.IsDestroyed);
        Settings.ResetScene();
    }
}
