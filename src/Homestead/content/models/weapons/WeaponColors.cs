/*
 * Turns hex strings into the Color values that the WeaponModels drawing methods name bare through
 * using static. Each is parsed once, when the class initialises, and handed to a mesh builder part
 * by part. The finished weapons share one material, so the difference between finishes travels
 * with the mesh and not with the material.
 */
using Homestead.Platform.Rendering;

namespace Homestead.Content.Models;

/// <summary>The finishes the weapons are painted with.</summary>
internal static class WeaponColors
{
    public static readonly Color Blued = Color.FromHex("#26282B");
    public static readonly Color Gunmetal = Color.FromHex("#3B3E43");
    public static readonly Color Parkerized = Color.FromHex("#34352F");
    public static readonly Color Steel = Color.FromHex("#7C8085");
    public static readonly Color Worn = Color.FromHex("#5A5D61");
    public static readonly Color Polymer = Color.FromHex("#1F2022");
    public static readonly Color DarkPolymer = Color.FromHex("#2E2D2A");
    public static readonly Color OliveDrab = Color.FromHex("#4C5236");
    /// <summary>
    /// Besides butt pads, this colours the trigger drawn by TriggerGuard and the feet of the M249's
    /// bipod.
    /// </summary>
    public static readonly Color Rubber = Color.FromHex("#151515");
    public static readonly Color WalnutGrip = Color.FromHex("#3A2A20");
    public static readonly Color AkWood = Color.FromHex("#6E3A1D");
    public static readonly Color AkWoodDark = Color.FromHex("#552B15");
    public static readonly Color Walnut = Color.FromHex("#553522");
    public static readonly Color WalnutDark = Color.FromHex("#3C2517");
    public static readonly Color Brass = Color.FromHex("#B48E3E");
    public static readonly Color ShellRed = Color.FromHex("#8E2521");
    public static readonly Color Lens = Color.FromHex("#3E6A86");
}
