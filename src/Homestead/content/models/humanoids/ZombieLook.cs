using Homestead.Platform.Rendering;

namespace Homestead.Content.Models;

/// <summary>
/// The colours and details of one zombie look: skin, wounds, clothes and what is torn or missing. A brute is
/// shirtless and barefoot with a hump, heavy fists and a head sunk between its shoulders.
/// </summary>
internal sealed record ZombieLook(
    string Name,
    int Seed,
    Color Skin,
    Color SkinShade,
    Color Wound,
    Color Shirt,
    Color ShirtShade,
    Color Trousers,
    Color Shoes,
    Color? Hair,
    bool Coat,
    bool TornRightSleeve,
    bool BareLeftFoot,
    bool Brute)
{
    /// <summary>The dark of eye sockets and open mouths.</summary>
    public static readonly Color Hollow = Color.FromHex("#21130F");

    /// <summary>Exposed flesh inside a wound.</summary>
    public static readonly Color Flesh = Color.FromHex("#6E2A22");

    /// <summary>The torso's colour: shirt, or skin on a brute.</summary>
    public Color Torso => Brute ? Skin : Shirt;
}
