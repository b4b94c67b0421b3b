/*
 * Fixes three looks as shared read-only data, which SoldierMeshes.Build turns into one mesh per
 * bone. A null beard or scarf is left out, while null gloves make the hands take the skin colour.
 * The seeds differ so that no two looks share a builder seed, which is Seed * 41 + bone.
 */
using Homestead.Platform.Rendering;

namespace Homestead.Content.Models;

/// <summary>The three teammates: helmet, cap and beard, boonie hat and scarf, each in a different mix of olive and khaki.</summary>
internal static class SoldierLooks
{
    public static readonly SoldierLook Rifleman = new(
        "Teammate 1", 51, Rifle: 4,
        Skin: Color.FromHex("#C99C7A"), Hair: Color.FromHex("#3B2E22"),
        Shirt: Color.FromHex("#5E6442"), Trousers: Color.FromHex("#6E6A4B"),
        Vest: Color.FromHex("#857452"), Pouch: Color.FromHex("#6C5C40"), Boots: Color.FromHex("#2B2622"),
        Headgear: Headgear.Helmet, HeadgearColor: Color.FromHex("#4E5431"),
        Gloves: Color.FromHex("#2A2926"), Beard: null, Scarf: null, Sunglasses: false, RolledSleeves: false);

    /// <summary>
    /// Rolled sleeves without gloves put the skin colour on forearms and hands, and the sunglasses
    /// take the place of the eye boxes.
    /// </summary>
    public static readonly SoldierLook Veteran = new(
        "Teammate 2", 63, Rifle: 5,
        Skin: Color.FromHex("#B98564"), Hair: Color.FromHex("#2B2119"),
        Shirt: Color.FromHex("#A09066"), Trousers: Color.FromHex("#5B6143"),
        Vest: Color.FromHex("#4A5133"), Pouch: Color.FromHex("#3D432B"), Boots: Color.FromHex("#4A3A2A"),
        Headgear: Headgear.Cap, HeadgearColor: Color.FromHex("#59603E"),
        Gloves: null, Beard: Color.FromHex("#2B2119"), Scarf: null, Sunglasses: true, RolledSleeves: true);

    /// <summary>
    /// Boonie has no case of its own in SoldierMeshes: the default branch of both headgear switches
    /// draws it.
    /// </summary>
    public static readonly SoldierLook Scout = new(
        "Teammate 3", 77, Rifle: 4,
        Skin: Color.FromHex("#8D6247"), Hair: Color.FromHex("#1E1A16"),
        Shirt: Color.FromHex("#4A5034"), Trousers: Color.FromHex("#7D7655"),
        Vest: Color.FromHex("#8F845F"), Pouch: Color.FromHex("#77704F"), Boots: Color.FromHex("#2E2924"),
        Headgear: Headgear.Boonie, HeadgearColor: Color.FromHex("#7C7A52"),
        Gloves: Color.FromHex("#5A5040"), Beard: null, Scarf: Color.FromHex("#B3A887"), Sunglasses: false, RolledSleeves: false);
}
