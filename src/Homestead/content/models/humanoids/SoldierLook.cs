using Homestead.Platform.Rendering;

namespace Homestead.Content.Models;

/// <summary>The colours and kit of one teammate, and which rifle (a weapon model id) the teammate carries.</summary>
internal sealed record SoldierLook(
    string Name,
    int Seed,
    int Rifle,
    Color Skin,
    Color Hair,
    Color Shirt,
    Color Trousers,
    Color Vest,
    Color Pouch,
    Color Boots,
    Headgear Headgear,
    Color HeadgearColor,
    Color? Gloves,
    Color? Beard,
    Color? Scarf,
    bool Sunglasses,
    bool RolledSleeves)
{
    public static readonly Color Strap = Color.FromHex("#2D2A24");
    public static readonly Color Lens = Color.FromHex("#141516");
    public static readonly Color Eye = Color.FromHex("#2A211C");
}
