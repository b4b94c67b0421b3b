using System.Numerics;
using Homestead.Platform.Rendering;
using Raylib_cs;
using Material = Homestead.Platform.Rendering.Material;

namespace Homestead.Desktop;

public sealed partial class SceneRenderer
{
    private static readonly Comparison<(float Distance, int Index)> NearestFirst = static (a, b) => a.Distance.CompareTo(b.Distance);

    private readonly List<(float Distance, int Index)> _visibleStatics = new();
    private readonly SceneryShading _scenery = new();
    private LitProgram _lit = null!;
    private BlendMode _blend = BlendMode.Alpha;

    private void DrawCamera(RenderSystem system, in CameraView view, in FrameLighting lighting, RenderStats stats)
    {
        var camera = view.Camera;
        _lit = _shadows.Active ? _litShadowed : _litPlain;
        var grass = _shadows.Active ? _grassShadowed : _grassPlain;
        if (camera.Clear == CameraClear.SolidColor)
        {
            var c = camera.BackgroundColor;
            Rlgl.ClearColor(ToByte(c.R), ToByte(c.G), ToByte(c.B), 255);
            Rlgl.ClearScreenBuffers();
        }
        else if (camera.Clear == CameraClear.Sky)
        {
            var c = SkyDrawer.ClearColor(system.Settings.Sky, lighting);
            Rlgl.ClearColor(ToByte(c.X), ToByte(c.Y), ToByte(c.Z), 255);
            Rlgl.ClearScreenBuffers();
        }

        // The rasteriser clears the whole target while this thread sorts out what to draw.
        if (camera.Clear != CameraClear.DepthOnly) OpenGl.StartWork();

        var stream = NextStream();
        CollectDynamic(system, view, view.Frustum, forShadows: false);
        _groups.WriteTo(stream);
        _merged.Build(_streamsUsed, _groups, _frame);
        _terrains.CollectTrees(view, view.Frustum, _detailScale, stream, shadowPass: false);
        stream.Upload();

        // Opaque things roughly nearest first, so the depth test throws away hidden pixels before shading them.
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        // The rasteriser starts on each part as soon as it is sent, while the next part's vertices are worked out.
        if (_shadows.Active) _litPlain.BeginPass(view, lighting, _shadows);
        _lit.BeginPass(view, lighting, _shadows);
        DrawGroups(stream, opaque: true, stats);
        OpenGl.StartWork();
        DrawStatics(view, stream, opaque: true, stats);
        OpenGl.StartWork();
        _terrains.DrawTrees(_lit, stream, _meshes, _frame, stats);
        _scenery.Begin(_lit, _litPlain, _shadows);
        _terrains.DrawGround(_scenery, view, _detailScale, stream, stats);
        OpenGl.StartWork();
        // The sky after the opaque world, so the depth test spares the pixels it covers; grass and see-through things
        // still follow, so the rasteriser has work queued behind it.
        if (camera.Clear == CameraClear.Sky) _sky.Draw(view, stats);

        grass.BeginPass(view, lighting, _shadows);
        Rlgl.DisableBackfaceCulling();
        grass.SetPlainMaterial();
        _terrains.DrawGrass(grass, view, stream, stats);
        Rlgl.EnableBackfaceCulling();
        OpenGl.StartWork();

        _lit.Rebind();
        DrawStatics(view, stream, opaque: false, stats);
        DrawGroups(stream, opaque: false, stats);
        SetMaterialState(null);

        stats.Particles += _particles.Draw(system, view, lighting, stats);
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
    }

    private void DrawShadowMap(RenderSystem system, in CameraView main, RenderStats stats)
    {
        var stream = NextStream();
        CollectDynamic(system, main, _shadows.Frustum, forShadows: true);
        _groups.WriteTo(stream);
        _merged.Build(_streamsUsed, _groups, _frame);
        if (_shadows.SceneryStale) _terrains.CollectTrees(main, _shadows.Frustum, _detailScale, stream, shadowPass: true);
        stream.Upload();

        _shadowProgram.Bind();
        ShaderProgram.Set(_shadowViewProjection, _shadows.LightViewProjection);
        if (_shadows.SceneryStale)
        {
            BeginShadowTarget(_shadows.Scenery!, clear: true);
            DrawShadowScenery(main, stream, stats);
            EndShadowTarget();
            _shadows.SceneryDrawn();
        }

        BeginShadowTarget(_shadows.Target!, clear: false);
        var stale = _shadows.TakeStaleRegion(CasterBounds());
        if (!stale.IsEmpty) OpenGl.CopyDepth(_shadows.Scenery!.Target, _shadows.Target!.Target, stale);
        foreach (var b in _merged.Active)
        {
            SetShadowCulling(b.Material);
            b.Gpu.Draw(stream, InstanceStream.Identity, 1);
            stats.DrawCalls++;
            stats.Triangles += b.Gpu.TriangleCount;
        }

        foreach (var g in _groups.Active)
        {
            if (MergedDynamic.Fits(g.Mesh)) continue;
            SetShadowCulling(g.Material);
            var gpu = _meshes.Get(g.Mesh, _frame);
            gpu.Draw(stream, g.First, g.Matrices.Count);
            stats.DrawCalls++;
            stats.Triangles += gpu.TriangleCount * g.Matrices.Count;
        }

        EndShadowTarget();
    }

    /// <summary>The box round every moving thing collected for this pass.</summary>
    private Bounds CasterBounds()
    {
        var bounds = Bounds.Empty;
        foreach (var g in _groups.Active)
        {
            var local = g.Mesh.Bounds;
            foreach (var world in g.Matrices) bounds = bounds.Encapsulate(local.Transformed(world));
        }

        return bounds;
    }

    /// <summary>The scenery that casts: merged static batches and the terrains' trees.</summary>
    private void DrawShadowScenery(in CameraView main, InstanceStream stream, RenderStats stats)
    {
        foreach (var (batch, gpu) in _statics.Batches)
        {
            if (!batch.CastShadows || !main.Sees(batch.Layer) || !IsOpaque(batch.Material) || !_shadows.Frustum.Intersects(batch.Bounds)) continue;
            SetShadowCulling(batch.Material);
            gpu.Draw(stream, InstanceStream.Identity, 1);
            stats.DrawCalls++;
            stats.Triangles += gpu.TriangleCount;
        }

        Rlgl.EnableBackfaceCulling();
        _terrains.DrawTrees(null, stream, _meshes, _frame, stats);
    }

    private void BeginShadowTarget(RenderTarget target, bool clear)
    {
        Raylib.BeginTextureMode(target.Target);
        Rlgl.Viewport(0, 0, target.Width, target.Height);
        Rlgl.ColorMask(false, false, false, false);
        if (clear) Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        // Closed shapes cast the same shadow from their lit faces alone, and half the triangles are then thrown away before rasterising.
        Rlgl.EnableBackfaceCulling();
        _shadowProgram.Bind();
    }

    private static void EndShadowTarget()
    {
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableDepthTest();
        Raylib.EndTextureMode();
    }

    /// <summary>
    /// Sorts the moving renderers the view (or the light) can see into instanced groups, far ones with their distant
    /// mesh; the shadow pass judges distance from the main camera too, so shadows match what is seen.
    /// </summary>
    private void CollectDynamic(RenderSystem system, in CameraView view, Frustum frustum, bool forShadows)
    {
        _groups.Begin();
        var renderers = system.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.IsStatic || !r.IsVisible || !view.Sees(r.Entity.Layer)) continue;
            var material = r.Material!;
            if (forShadows && (!r.CastShadows || material.Has(MaterialFlags.Additive) || material.Has(MaterialFlags.Transparent))) continue;
            var world = r.Transform.WorldMatrix;
            var bounds = r.Mesh!.Bounds.Transformed(world);
            if (forShadows ? !frustum.Intersects(bounds) || !_shadows.CastsNearEnough(bounds, view.Position) : !view.Sees(bounds) || view.IsInside(bounds)) continue;
            _groups.Add(r.MeshSeenFrom(view.Position, view.Camera.FieldOfView, bounds)!, material, world, _frame);
        }
    }

    /// <summary>The merged statics the view sees; opaque ones nearest first, so the depth test spares hidden pixels.</summary>
    private void DrawStatics(in CameraView view, InstanceStream stream, bool opaque, RenderStats stats)
    {
        _visibleStatics.Clear();
        var pass = _lit;
        var batches = _statics.Batches;
        for (var i = 0; i < batches.Count; i++)
        {
            var batch = batches[i].Batch;
            if (IsOpaque(batch.Material) != opaque || !view.Sees(batch.Layer) || !view.Sees(batch.Bounds)) continue;
            var nearest = Vector3.Clamp(view.Position, batch.Bounds.Min, batch.Bounds.Max);
            _visibleStatics.Add((Vector3.DistanceSquared(nearest, view.Position), i));
        }

        if (opaque) _visibleStatics.Sort(NearestFirst);
        _scenery.Begin(pass, _litPlain, _shadows);
        foreach (var (_, index) in _visibleStatics)
        {
            var (batch, gpu) = batches[index];
            _scenery.Pick(batch.Bounds);
            // Blend changes bind the program in use again.
            _lit = _scenery.Bound;
            SetMaterialState(batch.Material);
            _lit.SetMaterial(batch.Material);
            gpu.Draw(stream, InstanceStream.Identity, 1);
            stats.DrawCalls++;
            stats.Triangles += gpu.TriangleCount;
        }

        SetMaterialState(null);
        _lit = pass;
        _lit.Rebind();
    }

    private void DrawGroups(InstanceStream stream, bool opaque, RenderStats stats)
    {
        _lit.Use(worldSpace: true);
        foreach (var b in _merged.Active)
        {
            if (IsOpaque(b.Material) != opaque) continue;
            SetMaterialState(b.Material);
            _lit.SetMaterial(b.Material);
            b.Gpu.Draw(stream, InstanceStream.Identity, 1);
            stats.DrawCalls++;
            stats.Triangles += b.Gpu.TriangleCount;
        }

        _lit.Use(worldSpace: false);
        foreach (var g in _groups.Active)
        {
            if (IsOpaque(g.Material) != opaque || MergedDynamic.Fits(g.Mesh)) continue;
            SetMaterialState(g.Material);
            _lit.SetMaterial(g.Material);
            var gpu = _meshes.Get(g.Mesh, _frame);
            gpu.Draw(stream, g.First, g.Matrices.Count);
            stats.DrawCalls++;
            stats.Triangles += gpu.TriangleCount * g.Matrices.Count;
            stats.Instances += g.Matrices.Count;
        }

        SetMaterialState(null);
    }

    /// <summary>Double-sided parts (leaves, cloth) cast from either face; everything else from its front faces only.</summary>
    private static void SetShadowCulling(Material material)
    {
        if (material.Has(MaterialFlags.DoubleSided)) Rlgl.DisableBackfaceCulling();
        else Rlgl.EnableBackfaceCulling();
    }

    private static bool IsOpaque(Material m) => !m.Has(MaterialFlags.Transparent) && !m.Has(MaterialFlags.Additive);

    /// <summary>Face culling, blending and depth writes for a material; null restores the opaque defaults.</summary>
    private void SetMaterialState(Material? material)
    {
        var flags = material?.Flags ?? MaterialFlags.None;
        if ((flags & MaterialFlags.DoubleSided) != 0) Rlgl.DisableBackfaceCulling();
        else Rlgl.EnableBackfaceCulling();
        var blend = (flags & MaterialFlags.Additive) != 0 ? BlendMode.Additive : BlendMode.Alpha;
        if ((flags & (MaterialFlags.Additive | MaterialFlags.Transparent)) != 0) Rlgl.DisableDepthMask();
        else Rlgl.EnableDepthMask();
        if (blend == _blend) return;
        _blend = blend;
        // Switching the blend mode flushes raylib's own batch, which unbinds the program: bind it again.
        Rlgl.SetBlendMode(blend);
        _lit.Rebind();
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
