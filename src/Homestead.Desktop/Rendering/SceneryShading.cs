using Homestead.Platform.Rendering;

namespace Homestead.Desktop;

/// <summary>
/// Picks the lit program for each piece of world-space scenery: the shadowed one where the shadow map reaches, the
/// plain one beyond it. Outside the map the shadowed program lights everything fully anyway, so far scenery looks
/// the same and skips the shadow lookup, which is most of its cost a pixel.
/// </summary>
internal sealed class SceneryShading
{
    private LitProgram _near = null!;
    private LitProgram? _far;
    private ShadowMap _shadows = null!;

    /// <summary>The program bound last by <see cref="Pick"/>.</summary>
    public LitProgram Bound { get; private set; } = null!;

    /// <summary>
    /// Starts a run of draws with <paramref name="near"/> bound; <paramref name="far"/> is used beyond the shadow map
    /// when shadows are on (its pass values must have been set too).
    /// </summary>
    public void Begin(LitProgram near, LitProgram far, ShadowMap shadows)
    {
        _near = near;
        _far = shadows.Active ? far : null;
        _shadows = shadows;
        Bound = near;
        near.Use(worldSpace: true);
        near.Rebind();
    }

    /// <summary>Binds the program for scenery within these bounds; true when it changed, so its material must be set again.</summary>
    public bool Pick(in Bounds bounds)
    {
        var program = _far is not null && !_shadows.Frustum.Intersects(bounds) ? _far : _near;
        if (program == Bound) return false;
        Bound = program;
        program.Use(worldSpace: true);
        program.Rebind();
        return true;
    }
}
