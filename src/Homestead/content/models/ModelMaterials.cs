using Homestead.Platform.Rendering;

namespace Homestead.Content.Models;

/// <summary>
/// The few materials every model shares. Colour lives in the meshes' vertex colours, so each kind of model needs only
/// one white material, and identical mesh and material pairs let the renderer draw many copies at once. Changing one of
/// these changes every model of its kind.
/// </summary>
public static class ModelMaterials
{
    /// <summary>All weapon parts.</summary>
    public static Material Weapons { get; } = new("weapons", Color.White);

    /// <summary>The bodies of every zombie model.</summary>
    public static Material Zombies { get; } = new("zombies", Color.White);

    /// <summary>The teammates' bodies and kit.</summary>
    public static Material Soldiers { get; } = new("soldiers", Color.White);

    /// <summary>The guard dog.</summary>
    public static Material Dogs { get; } = new("dogs", Color.White);

    /// <summary>The special zombie's eyes: unlit and glowing red, so they read at night and at a distance.</summary>
    public static Material GlowingEyes { get; } = CreateGlow();

    private static Material CreateGlow()
    {
        var glow = new Material("glowing eyes", Color.FromHex("#FF2A12"), MaterialFlags.Unlit);
        glow.SetColor(Material.EmissionProperty, Color.FromHex("#FF2A12"));
        return glow;
    }
}
