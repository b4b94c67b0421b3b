/*
 * Turns a SoldierLook into twelve meshes, one per bone, by stacking simple solids whose sizes are
 * fixed here in metres. Build makes a fresh builder for each bone and hands it to Draw, which
 * picks the method for that body part; the head goes on to one of two headgear methods. No state
 * is kept between bones, so a part lines up with its neighbour only through matching numbers and
 * the joint positions in HumanoidSkeleton. Parts overlap at many joints, which keeps seams covered
 * while the bones turn. Front is -Z, and limbs run down -Y from their joint.
 */
using System.Numerics;
using Homestead.Platform.Rendering;
using static Homestead.Content.Models.HumanoidSkeleton;

namespace Homestead.Content.Models;

/// <summary>
/// Draws each bone of a teammate look, in the bone's own space, in full or as its distant stand-in (see
/// <see cref="ZombieMeshes"/>): from afar a teammate keeps its outline, its kit's colours and its headgear.
/// </summary>
internal static class SoldierMeshes
{
    /// <summary>
    /// Height of the skull block's middle above the head joint. The face and all headgear are
    /// placed from it, so they move with the skull, which spans 0.16 ± 0.115, or 0.045 to 0.275.
    /// </summary>
    private const float HeadCentre = 0.16f;

    /// <summary>One mesh per bone, in skeleton order.</summary>
    public static Mesh[] Build(SoldierLook look, Detail detail)
    {
        var meshes = new Mesh[Count];
        // The loop index is the skeleton's bone number and also the mesh's place in the array, so
        // the result can be indexed with the bone constants.
        for (var bone = 0; bone < Count; bone++)
        {
            // The factor 41 exceeds the bone count, so looks with different seeds never share a
            // builder seed: seed 51 gives 2091 to 2102 and seed 63 gives 2583 to 2594. Only full
            // detail sets the roughening here.
            var b = detail == Detail.Full
                ? new MeshBuilder(look.Seed * 41 + bone) { Jitter = 0.006f, TiltDegrees = 1f, ShadeVariation = 0.06f }
                : new MeshBuilder(look.Seed * 41 + bone);
            Draw(b, detail, bone, look);
            meshes[bone] = b.ToMesh($"{look.Name} {HumanoidBones.All[bone]}{(detail == Detail.Distant ? " far" : "")}");
        }

        return meshes;
    }

    private static void Draw(MeshBuilder b, Detail detail, int bone, SoldierLook look)
    {
        // Left and right limbs share a method. Where the two differ, a side of -1 (left, towards
        // -X) or 1 (right) is passed along. The default branch takes both lower legs, and would
        // take any bone number added later.
        switch (bone)
        {
            case Hips: DrawHips(b, detail, look); break;
            case Spine: DrawWaist(b, detail, look); break;
            case Chest: DrawChest(b, detail, look); break;
            case Head: DrawHead(b, detail, look); break;
            case UpperArmLeft or UpperArmRight: DrawUpperArm(b, detail, look, bone == UpperArmLeft ? -1f : 1f); break;
            case LowerArmLeft or LowerArmRight: DrawForearm(b, detail, look); break;
            case UpperLegLeft or UpperLegRight: DrawThigh(b, detail, look, bone == UpperLegLeft ? -1f : 1f); break;
            default: DrawShin(b, detail, look); break;
        }
    }

    private static void DrawHips(MeshBuilder b, Detail detail, SoldierLook look)
    {
        b.Block(detail, new Vector3(0f, -0.02f, 0f), new Vector3(0.33f, 0.2f, 0.21f), look.Trousers, BoxFaces.None);
        if (detail == Detail.Distant) return;
        // The belt covers the seam to the waist: it spans 0.0425 to 0.0875, while the trousers end
        // at 0.08 and the shirt, drawn on the spine bone, begins at 0.08 - 0.01 = 0.07. It is 1 cm
        // wider and deeper than the trousers, so it stands out all round.
        b.Box(new Vector3(0f, 0.065f, 0f), new Vector3(0.34f, 0.045f, 0.22f), SoldierLook.Strap);
        b.Box(new Vector3(-0.12f, -0.01f, 0.11f), new Vector3(0.08f, 0.1f, 0.06f), look.Pouch);
        b.Box(new Vector3(0.175f, -0.04f, 0.02f), new Vector3(0.04f, 0.13f, 0.08f), SoldierLook.Strap);
    }

    private static void DrawWaist(MeshBuilder b, Detail detail, SoldierLook look)
    {
        b.Block(detail, new Vector3(0f, 0.09f, 0f), new Vector3(0.3f, 0.2f, 0.19f), look.Shirt, BoxFaces.None);
        // The vest's lower band wraps the shirt and rises to 0.21, 1 cm past the chest joint at
        // 0.2, so it runs into the chest's own parts.
        b.Block(detail, new Vector3(0f, 0.15f, 0f), new Vector3(0.33f, 0.12f, 0.23f), look.Vest, BoxFaces.None);
    }

    private static void DrawChest(MeshBuilder b, Detail detail, SoldierLook look)
    {
        // The distant block's 0.52 top stands in for the shoulder pieces that only full detail
        // has: those are centred at 0.2 and 0.12 wide, so before their roll they reach 0.26, half
        // of 0.52.
        if (detail == Detail.Full) b.Box(new Vector3(0f, 0.15f, 0f), new Vector3(0.4f, 0.3f, 0.22f), look.Shirt);
        // From afar the shirt widens to the shoulders in one block.
        else b.TaperedBox(Vector3.Zero, new Vector2(0.4f, 0.22f), new Vector3(0f, 0.3f, 0f), new Vector2(0.52f, 0.19f), look.Shirt, BoxFaces.Top);
        b.Plate(detail, new Vector3(0f, 0.12f, -0.09f), new Vector3(0.35f, 0.27f, 0.08f), look.Vest, -Vector3.UnitZ);
        b.Plate(detail, new Vector3(0f, 0.13f, 0.09f), new Vector3(0.35f, 0.29f, 0.08f), look.Vest, Vector3.UnitZ);
        if (detail == Detail.Full)
        {
            b.Box(new Vector3(-0.11f, 0.27f, 0f), new Vector3(0.07f, 0.03f, 0.25f), look.Vest);
            b.Box(new Vector3(0.11f, 0.27f, 0f), new Vector3(0.07f, 0.03f, 0.25f), look.Vest);
            // Three pouches side by side: steps of 0.085 with a width of 0.075 leave 1 cm between
            // them. Their backs, at z = -0.12, sink 1 cm into the vest plate, whose front is at
            // -0.13.
            for (var i = -1; i <= 1; i++) b.Box(new Vector3(i * 0.085f, 0.05f, -0.14f), new Vector3(0.075f, 0.1f, 0.04f), look.Pouch);
            b.Box(new Vector3(0.1f, 0.19f, -0.14f), new Vector3(0.08f, 0.05f, 0.03f), look.Pouch);
            b.Box(new Vector3(-0.12f, 0.19f, 0.145f), new Vector3(0.065f, 0.11f, 0.045f), SoldierLook.Strap);
            b.Box(new Vector3(-0.135f, 0.36f, 0.145f), new Vector3(0.008f, 0.24f, 0.008f), SoldierLook.Strap);
            b.Turned(new Vector3(-0.2f, 0.25f, 0f), new Vector3(0.12f, 0.09f, 0.19f), look.Shirt, 0f, 0f, 10f);
            b.Turned(new Vector3(0.2f, 0.25f, 0f), new Vector3(0.12f, 0.09f, 0.19f), look.Shirt, 0f, 0f, -10f);
            b.Box(new Vector3(0f, 0.3f, 0f), new Vector3(0.14f, 0.03f, 0.13f), look.Shirt.Scaled(0.85f));
        }

        // The scarf belongs to the chest bone, so it stays put when the head turns. It spans 0.28
        // to 0.35, around the head joint at 0.31, and is drawn at both details.
        if (look.Scarf is { } scarf) b.Turned(new Vector3(0f, 0.315f, -0.01f), new Vector3(0.19f, 0.07f, 0.17f), scarf, 8f);
    }

    private static void DrawHead(MeshBuilder b, Detail detail, SoldierLook look)
    {
        const float cy = HeadCentre;
        // The neck reaches 2 cm below the head joint into the collar and 3.5 cm up into the skull,
        // which starts at 0.045, so both of its ends are buried.
        b.Limb(detail, 0.08f, -0.02f, 0.05f, 0.055f, look.Skin, BoxFaces.None);
        b.Block(detail, new Vector3(0f, cy, -0.005f), new Vector3(0.19f, 0.23f, 0.21f), look.Skin, BoxFaces.Top);
        if (detail == Detail.Full)
        {
            b.Box(new Vector3(0f, cy - 0.015f, -0.115f), new Vector3(0.03f, 0.045f, 0.03f), look.Skin.Scaled(0.92f));
            b.Box(new Vector3(-0.1f, cy + 0.005f, 0f), new Vector3(0.02f, 0.05f, 0.04f), look.Skin.Scaled(0.92f));
            b.Box(new Vector3(0.1f, cy + 0.005f, 0f), new Vector3(0.02f, 0.05f, 0.04f), look.Skin.Scaled(0.92f));
            b.Box(new Vector3(0f, cy - 0.065f, -0.108f), new Vector3(0.06f, 0.012f, 0.01f), look.Skin.Scaled(0.7f));
        }

        b.Block(detail, new Vector3(0f, cy + 0.06f, 0.06f), new Vector3(0.2f, 0.12f, 0.11f), look.Hair, BoxFaces.None);
        // The lenses sit at the height of the eyes and replace them. They are drawn at both
        // details, whereas bare eyes appear only in full.
        if (look.Sunglasses) b.Plate(detail, new Vector3(0f, cy + 0.025f, -0.11f), new Vector3(0.17f, 0.03f, 0.02f), SoldierLook.Lens, -Vector3.UnitZ);
        else if (detail == Detail.Full)
        {
            b.Box(new Vector3(-0.042f, cy + 0.025f, -0.108f), new Vector3(0.03f, 0.018f, 0.01f), SoldierLook.Eye);
            b.Box(new Vector3(0.042f, cy + 0.025f, -0.108f), new Vector3(0.03f, 0.018f, 0.01f), SoldierLook.Eye);
        }

        if (look.Beard is { } beard)
        {
            // The beard's front is at z = -0.12, ahead of the mouth box at -0.113, so it hides the
            // mouth drawn above.
            b.Block(detail, new Vector3(0f, cy - 0.075f, -0.07f), new Vector3(0.195f, 0.1f, 0.1f), beard, BoxFaces.None);
            if (detail == Detail.Full) b.Box(new Vector3(0f, cy - 0.035f, -0.112f), new Vector3(0.08f, 0.02f, 0.02f), beard);
        }

        if (detail == Detail.Full) DrawHeadgear(b, look);
        else DrawDistantHeadgear(b, look);
    }

    private static void DrawHeadgear(MeshBuilder b, SoldierLook look)
    {
        const float cy = HeadCentre;
        var hat = look.HeadgearColor;
        switch (look.Headgear)
        {
            case Headgear.Helmet:
                b.Cylinder(new Vector3(0f, cy + 0.07f, 0f), 0.138f, 0.014f, 10, hat.Scaled(0.85f));
                // The two frustums form one dome: the lower ends at cy + 0.15 with radius 0.095,
                // exactly where the upper begins. Change one and the other must follow, or a step
                // appears.
                b.Frustum(new Vector3(0f, cy + 0.075f, 0f), 0.13f, 0.095f, 0.075f, 10, hat);
                b.Frustum(new Vector3(0f, cy + 0.15f, 0f), 0.095f, 0.035f, 0.035f, 10, hat);
                b.Box(new Vector3(0f, cy + 0.12f, -0.125f), new Vector3(0.045f, 0.035f, 0.02f), SoldierLook.Strap);
                b.Box(new Vector3(-0.098f, cy - 0.05f, -0.03f), new Vector3(0.01f, 0.11f, 0.015f), SoldierLook.Strap);
                b.Box(new Vector3(0.098f, cy - 0.05f, -0.03f), new Vector3(0.01f, 0.11f, 0.015f), SoldierLook.Strap);
                break;
            case Headgear.Cap:
                b.Frustum(new Vector3(0f, cy + 0.075f, 0.005f), 0.112f, 0.095f, 0.065f, 8, hat);
                b.Turned(new Vector3(0f, cy + 0.082f, -0.15f), new Vector3(0.16f, 0.012f, 0.1f), hat.Scaled(0.85f), 8f);
                break;
            default:
                // The brim's top, at cy + 0.092, lies above the crown's base at cy + 0.085, so the
                // two overlap by 7 mm.
                b.Frustum(new Vector3(0f, cy + 0.07f, 0f), 0.21f, 0.13f, 0.022f, 10, hat.Scaled(0.9f));
                b.Frustum(new Vector3(0f, cy + 0.085f, 0f), 0.112f, 0.1f, 0.08f, 8, hat);
                b.Cylinder(new Vector3(0f, cy + 0.088f, 0f), 0.114f, 0.018f, 8, SoldierLook.Strap);
                break;
        }
    }

    /// <summary>The headgear's shape from afar, where it is what tells the teammates apart: each round part a tapered box.</summary>
    private static void DrawDistantHeadgear(MeshBuilder b, SoldierLook look)
    {
        const float cy = HeadCentre;
        var hat = look.HeadgearColor;
        switch (look.Headgear)
        {
            case Headgear.Helmet:
                // Width and heights follow the full helmet: 0.26 is twice its 0.13 radius, and the
                // top at cy + 0.185 is where its dome ends.
                b.TaperedBox(new Vector3(0f, cy + 0.07f, 0f), new Vector2(0.26f), new Vector3(0f, cy + 0.185f, 0f), new Vector2(0.1f), hat, BoxFaces.Top);
                break;
            case Headgear.Cap:
                b.TaperedBox(new Vector3(0f, cy + 0.075f, 0.005f), new Vector2(0.2f), new Vector3(0f, cy + 0.14f, 0.005f), new Vector2(0.17f), hat, BoxFaces.Top);
                // Keeps just the upper face of the full cap's peak, with the same centre, size and
                // pitch. The face lies half of 0.012, so 6 mm, above that centre along the tilted
                // up direction.
                b.OuterFace(new Vector3(0f, cy + 0.082f, -0.15f), new Vector3(0.16f, 0.012f, 0.1f), hat.Scaled(0.85f), Vector3.UnitY, 8f);
                break;
            default:
                // Both ends are drawn because the brim reaches far beyond the 0.19 wide head,
                // leaving its underside in view.
                b.TaperedBox(new Vector3(0f, cy + 0.07f, 0f), new Vector2(0.38f), new Vector3(0f, cy + 0.092f, 0f), new Vector2(0.24f), hat.Scaled(0.9f), BoxFaces.Ends);
                b.TaperedBox(new Vector3(0f, cy + 0.085f, 0f), new Vector2(0.2f), new Vector3(0f, cy + 0.165f, 0f), new Vector2(0.18f), hat, BoxFaces.Top);
                break;
        }
    }

    private static void DrawUpperArm(MeshBuilder b, Detail detail, SoldierLook look, float side)
    {
        if (look.RolledSleeves)
        {
            b.Limb(detail, 0.03f, -0.19f, 0.06f, 0.054f, look.Shirt, BoxFaces.None);
            // The cuff runs from 1 cm above the sleeve's end at -0.19 to 1 cm below the start of
            // the bare arm at -0.22.
            if (detail == Detail.Full) b.Limb(-0.18f, -0.23f, 0.058f, 0.058f, look.Shirt.Scaled(0.85f));
            b.Limb(detail, -0.22f, -UpperArmLength, 0.048f, 0.045f, look.Skin, BoxFaces.None);
        }
        else b.Limb(detail, 0.03f, -UpperArmLength, 0.06f, 0.052f, look.Shirt, BoxFaces.None);

        // Only the left arm carries this patch, on its outer side at -X.
        if (detail == Detail.Full && side < 0f) b.Box(new Vector3(-0.058f, -0.08f, 0f), new Vector3(0.01f, 0.05f, 0.065f), look.Pouch);
    }

    private static void DrawForearm(MeshBuilder b, Detail detail, SoldierLook look)
    {
        if (!look.RolledSleeves) b.Limb(detail, 0.01f, -0.22f, 0.052f, 0.046f, look.Shirt, BoxFaces.None);
        if (detail == Detail.Distant)
        {
            // Wrist and hand in one piece, which closes the arm's end.
            b.Limb(detail, look.RolledSleeves ? 0.01f : -0.2f, -HandReach - 0.05f, 0.042f, 0.04f, look.Gloves ?? look.Skin, BoxFaces.Bottom);
            return;
        }

        // Both variants stop at the wrist, 0.26 below the elbow. A covered arm starts at -0.2, 2
        // cm inside the sleeve that ends at -0.22.
        if (look.RolledSleeves) b.Limb(0.01f, -ForearmLength, 0.046f, 0.036f, look.Skin);
        else b.Limb(-0.2f, -ForearmLength, 0.04f, 0.036f, look.Gloves ?? look.Skin);

        // HandReach is also the length HumanoidPoses uses to bring the hands to the rifle, so the
        // hand must stay centred there. Its top, at -0.31 + 0.05 = -0.26, meets the wrist.
        b.Box(new Vector3(0f, -HandReach, 0f), new Vector3(0.072f, 0.1f, 0.045f), look.Gloves ?? look.Skin);
    }

    private static void DrawThigh(MeshBuilder b, Detail detail, SoldierLook look, float side)
    {
        b.Limb(detail, 0.03f, -UpperLegLength, 0.08f, 0.062f, look.Trousers, BoxFaces.None);
        if (detail == Detail.Distant) return;
        // The side factor keeps this pocket on the outside of either leg.
        b.Box(new Vector3(side * 0.072f, -0.2f, 0f), new Vector3(0.03f, 0.11f, 0.09f), look.Trousers.Scaled(0.85f));
    }

    private static void DrawShin(MeshBuilder b, Detail detail, SoldierLook look)
    {
        b.Limb(detail, 0.02f, -0.3f, 0.062f, 0.054f, look.Trousers, BoxFaces.None);
        if (detail == Detail.Distant)
        {
            // The boot, shaft and foot in one, rising into the trouser leg.
            b.DistantFoot(new Vector2(0.11f, 0.245f), 0.045f, -0.28f, 0.056f, look.Boots);
            return;
        }

        b.Box(new Vector3(0f, -0.02f, -0.055f), new Vector3(0.09f, 0.08f, 0.03f), look.Pouch);
        // The boot starts 2 cm inside the trouser leg, which ends at -0.3.
        b.Limb(-0.28f, -0.42f, 0.06f, 0.058f, look.Boots);
        b.Box(new Vector3(0f, -0.425f, -0.045f), new Vector3(0.105f, 0.075f, 0.24f), look.Boots);
        // With straight legs the knee is 0.95 - 0.05 - 0.44 = 0.46 above the ground, and the
        // sole's underside, at -0.463, comes down to about that level. A change in leg length or
        // hip height has to be matched here.
        b.Box(new Vector3(0f, -0.455f, -0.045f), new Vector3(0.11f, 0.016f, 0.245f), SoldierLook.Strap);
    }
}
