using Homestead.Platform.Rendering;

namespace Homestead.Content.Models;

/// <summary>The three zombie models: two ordinary walkers that differ at a glance, and the pale brute.</summary>
internal static class ZombieLooks
{
    /// <summary>Bald, in a torn green work shirt and brown trousers, the right sleeve ripped away, a chest wound.</summary>
    public static readonly ZombieLook Labourer = new(
        "Zombie", 11,
        Skin: Color.FromHex("#778571"), SkinShade: Color.FromHex("#5F6B5A"), Wound: Color.FromHex("#4A1411"),
        Shirt: Color.FromHex("#4F5A55"), ShirtShade: Color.FromHex("#3F4844"),
        Trousers: Color.FromHex("#4A4239"), Shoes: Color.FromHex("#2C2723"), Hair: null,
        Coat: false, TornRightSleeve: true, BareLeftFoot: false, Brute: false);

    /// <summary>Shaggy-haired, in a long brown coat with ragged tails, dark trousers, one shoe lost, a bitten forearm.</summary>
    public static readonly ZombieLook Drifter = new(
        "Zombie", 23,
        Skin: Color.FromHex("#808A74"), SkinShade: Color.FromHex("#666F5C"), Wound: Color.FromHex("#461210"),
        Shirt: Color.FromHex("#5A4F44"), ShirtShade: Color.FromHex("#473E35"),
        Trousers: Color.FromHex("#3C4240"), Shoes: Color.FromHex("#2A2622"), Hair: Color.FromHex("#2A2520"),
        Coat: true, TornRightSleeve: false, BareLeftFoot: true, Brute: false);

    /// <summary>The special zombie: pale, bloated and huge, sores, a leather strap across its chest, trousers torn off at the knee, red glowing eyes.</summary>
    public static readonly ZombieLook Brute = new(
        "Brute", 37,
        Skin: Color.FromHex("#868770"), SkinShade: Color.FromHex("#6E6F5C"), Wound: Color.FromHex("#4E1216"),
        Shirt: Color.FromHex("#868770"), ShirtShade: Color.FromHex("#3F302A"),
        Trousers: Color.FromHex("#38312C"), Shoes: Color.FromHex("#38312C"), Hair: null,
        Coat: false, TornRightSleeve: false, BareLeftFoot: true, Brute: true);

    /// <summary>The brute's build: a third bigger than life, a broad trunk, a belly, thick limbs and a small head.</summary>
    public static readonly BodyBuild BruteBuild = new(Girth: 1.45f, Belly: 0.12f, LimbGirth: 1.7f, HeadSize: 0.9f, Shoulders: 0.3f, Scale: 1.35f);
}
