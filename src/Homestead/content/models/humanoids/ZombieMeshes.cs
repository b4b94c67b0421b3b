/*
 * Turns a zombie look and a body build into one mesh per skeleton bone, at either detail. Build
 * gives each bone its own MeshBuilder, Draw picks the part method by bone index, and that method
 * adds coloured shapes before the builder becomes a mesh. Coordinates are relative to the bone: -Z
 * is the front, -X the left side, and limbs run down -Y from their joint. Girth widens the trunk,
 * LimbGirth the limbs and HeadSize the head. Eyes makes a separate mesh that has to line up with
 * the head drawn by DrawHead, so both use BruteHeadCentre and Face.
 */
using System.Numerics;
using Homestead.Platform.Rendering;
using static Homestead.Content.Models.HumanoidSkeleton;

namespace Homestead.Content.Models;

/// <summary>
/// Draws each bone of a zombie look, in the bone's own space. Both details come from the same code, so the distant
/// stand-in keeps the full figure's outline and colours; it drops what is a pixel or two from afar (seams, jaws,
/// noses, rags) and closes only the ends of parts that can show.
/// </summary>
internal static class ZombieMeshes
{
    /// <summary>
    /// Height of the skull's middle above the head bone. With a HeadSize of 1 the skull is 0.24
    /// tall and spans 0.05 to 0.29, so the neck, which reaches up to 0.08, ends 0.03 inside it.
    /// Raise this by more than that and a gap opens under the head.
    /// </summary>
    private const float HeadCentre = 0.17f;

    // The brute's head sits low, between its shoulders, with no neck showing.
    private const float BruteHeadCentre = 0.1f;

    // A twenty-faced ball's faces sit well inside its corners: this much bigger, it looks as bulky as a rounder one.
    private const float CoarseBall = 1.1f;

    /// <summary>
    /// Outward direction handed to OuterFace for details on the front. It has to agree with the
    /// side the detail sits on, since the inner faces are not drawn.
    /// </summary>
    private static readonly Vector3 Front = -Vector3.UnitZ;
    private static readonly Vector3 Back = Vector3.UnitZ;

    /// <summary>One mesh per bone, in skeleton order.</summary>
    public static Mesh[] Build(ZombieLook look, BodyBuild build, Detail detail)
    {
        var meshes = new Mesh[Count];
        // The loop index is both the skeleton index and the slot in the result, so callers can
        // look a mesh up by bone. It also enters the builder's seed: a look with seed 11 uses 451
        // for bone 0, 452 for bone 1 and so on, the same at both details.
        for (var bone = 0; bone < Count; bone++)
        {
            // Rotting flesh may be lumpy: more jitter and tilt than the soldiers get, the skull most of all. From afar
            // the lumps would be under a pixel, so the stand-in is drawn plain.
            var b = detail == Detail.Full
                ? new MeshBuilder(look.Seed * 41 + bone) { Jitter = bone == Head ? 0.02f : 0.012f, TiltDegrees = 2.5f, ShadeVariation = 0.08f }
                : new MeshBuilder(look.Seed * 41 + bone);
            Draw(b, detail, bone, look, build);
            // HumanoidBones.All must list its names in the same order as the skeleton indices, or
            // meshes get the wrong bone's name.
            meshes[bone] = b.ToMesh($"{look.Name} {HumanoidBones.All[bone]}{(detail == Detail.Distant ? " far" : "")}");
        }

        return meshes;
    }

    /// <summary>The brute's glowing eyes, placed on its head bone.</summary>
    public static Mesh Eyes(BodyBuild build)
    {
        var h = build.HeadSize;
        var b = new MeshBuilder(5);
        // Between the two sockets' heights, which DrawHead puts at 0.025 and 0.02 times the head
        // size above the same centre.
        var y = BruteHeadCentre + 0.022f * h;
        // Puts the eyes in front of their sockets. For a head size of 0.9, Face gives -0.113; the
        // sockets, 0.025 deep, reach -0.1255, while the eyes, centred on -0.127 and 0.006 deep,
        // reach -0.130. Making the sockets deeper by more than 0.009 would bury the eyes.
        var z = Face(h) - 0.014f;
        b.OuterFace(new Vector3(-0.047f * h, y, z), new Vector3(0.04f * h, 0.018f * h, 0.006f), Color.White, Front);
        b.OuterFace(new Vector3(0.047f * h, y, z), new Vector3(0.04f * h, 0.018f * h, 0.006f), Color.White, Front);
        return b.ToMesh("brute eyes");
    }

    /// <summary>Depth of the middle of the face's features: just proud of the front of the head.</summary>
    private static float Face(float h) => -0.014f - 0.11f * h;

    /// <summary>
    /// Paired bones share one method, told apart by side: -1 for left, 1 for right, used as a
    /// factor on X and on tilts. The default branch takes any index not named above it and treats
    /// all but LowerLegLeft as a right shin, so a new bone needs its own case.
    /// </summary>
    private static void Draw(MeshBuilder b, Detail detail, int bone, ZombieLook look, BodyBuild build)
    {
        switch (bone)
        {
            case Hips: DrawHips(b, detail, look, build); break;
            case Spine: DrawBelly(b, detail, look, build); break;
            case Chest: DrawChest(b, detail, look, build); break;
            case Head: DrawHead(b, detail, look, build); break;
            case UpperArmLeft or UpperArmRight: DrawUpperArm(b, detail, look, build, bone == UpperArmLeft ? -1f : 1f); break;
            case LowerArmLeft or LowerArmRight: DrawForearm(b, detail, look, build, bone == LowerArmLeft ? -1f : 1f); break;
            case UpperLegLeft or UpperLegRight: DrawThigh(b, detail, look, build, bone == UpperLegLeft ? -1f : 1f); break;
            default: DrawShin(b, detail, look, build, bone == LowerLegLeft ? -1f : 1f); break;
        }
    }

    private static void DrawHips(MeshBuilder b, Detail detail, ZombieLook look, BodyBuild build)
    {
        var g = build.Girth;
        if (look.Coat && detail == Detail.Distant)
        {
            // The coat's tails closed into one skirt, which hides the hips.
            b.TaperedBox(new Vector3(0f, -0.45f, 0.01f), new Vector2(0.38f * g, 0.26f * g), new Vector3(0f, 0.09f, 0f), new Vector2(0.37f * g, 0.25f * g), look.Shirt, BoxFaces.Top);
            return;
        }

        // Drawn for every look except a distant coat, which has already returned with its skirt.
        // The upper legs start 0.03 above their joints, so their tops tuck in here.
        b.Block(detail, new Vector3(0f, -0.02f, 0f), new Vector3(0.34f * g, 0.2f, 0.22f * g), look.Trousers, BoxFaces.None);
        if (detail == Detail.Distant) return;
        // Slightly wider and deeper than the hip block (0.35 against 0.34, 0.225 against 0.22), so
        // its sides stand clear of the block's instead of sharing a plane and flickering.
        b.Box(new Vector3(0f, 0.07f, 0f), new Vector3(0.35f * g, 0.05f, 0.225f * g), look.ShirtShade);
        if (look.Coat)
        {
            // Tails hang clear of the body, so only their outer faces ever show.
            b.OuterFace(new Vector3(0f, -0.23f, 0.125f * g), new Vector3(0.37f * g, 0.52f, 0.03f), look.Shirt, Back, -7f);
            // The two front tails differ in length: before tilting, this one ends at -0.445 and
            // the next at -0.315, which makes the hem ragged. The distant skirt ends at -0.45 to
            // match the longer one.
            b.OuterFace(new Vector3(-0.11f * g, -0.21f, -0.125f * g), new Vector3(0.15f * g, 0.47f, 0.03f), look.Shirt, Front, 6f, 0f, -3f);
            b.OuterFace(new Vector3(0.11f * g, -0.15f, -0.125f * g), new Vector3(0.13f * g, 0.33f, 0.03f), look.ShirtShade, Front, 5f, 0f, 4f);
            b.OuterFace(new Vector3(-0.18f * g, -0.2f, 0f), new Vector3(0.03f, 0.46f, 0.21f * g), look.Shirt, -Vector3.UnitX, 0f, 0f, -5f);
            b.OuterFace(new Vector3(0.18f * g, -0.17f, 0.02f), new Vector3(0.03f, 0.4f, 0.18f * g), look.ShirtShade, Vector3.UnitX, 0f, 0f, 6f);
            return;
        }

        if (look.Brute)
        {
            // A second, slightly larger band that overlaps the first by 0.01 in height, from 0.085
            // to 0.095, so no trouser colour shows between them.
            b.Box(new Vector3(0f, 0.1f, 0f), new Vector3(0.36f * g, 0.03f, 0.235f * g), look.ShirtShade);
            return;
        }

        b.OuterFace(new Vector3(-0.1f, -0.03f, -0.115f * g), new Vector3(0.07f, 0.1f, 0.015f), look.Shirt, Front, 8f);
        b.OuterFace(new Vector3(0.06f, -0.05f, -0.115f * g), new Vector3(0.05f, 0.14f, 0.015f), look.ShirtShade, Front, 4f, 0f, 6f);
        b.OuterFace(new Vector3(0.12f, -0.01f, 0.115f * g), new Vector3(0.07f, 0.09f, 0.015f), look.Shirt, Back, -6f);
    }

    private static void DrawBelly(MeshBuilder b, Detail detail, ZombieLook look, BodyBuild build)
    {
        var g = build.Girth;
        // From afar a big belly hides the waist all round.
        if (build.Belly <= 0f || detail == Detail.Full) b.Block(detail, new Vector3(0f, 0.1f, 0f), new Vector3(0.31f * g, 0.22f, 0.2f * g), look.Torso, BoxFaces.None);
        if (build.Belly > 0f)
        {
            // The ball's radius grows with both girth and belly, and its centre lies 0.45 of a
            // radius behind the waist's front. For the brute, r is 0.1595 + 0.12 = 0.2795 and the
            // centre is at z -0.019; flattened to 0.85 in depth, the belly reaches about -0.257,
            // well past the waist's front at -0.145.
            var r = 0.11f * g + build.Belly;
            b.Sphere(new Vector3(0f, 0.06f, -0.1f * g + r * 0.45f), r, look.Skin, detail == Detail.Full ? 1 : 0, new Vector3(1.05f, 0.82f, 0.85f));
            // Pushed forward by 0.28 of the radius so that it stays on the curved belly as that
            // grows. A fixed depth would sink into a bigger belly.
            if (detail == Detail.Full) b.OuterFace(new Vector3(0.08f * g, 0.03f, -0.1f * g - r * 0.28f), new Vector3(0.07f, 0.06f, 0.03f), look.Wound, Front);
            return;
        }

        if (detail == Detail.Distant) return;
        if (look.Coat)
        {
            b.OuterFace(new Vector3(0f, 0.1f, -0.105f * g), new Vector3(0.06f, 0.2f, 0.015f), look.ShirtShade, Front);
            return;
        }

        b.OuterFace(new Vector3(0.06f, 0.11f, -0.1f * g - 0.005f), new Vector3(0.09f, 0.07f, 0.02f), look.Wound, Front);
        b.OuterFace(new Vector3(-0.1f * g, 0.05f, -0.1f * g), new Vector3(0.08f, 0.06f, 0.02f), look.Skin, Front);
    }

    private static void DrawChest(MeshBuilder b, Detail detail, ZombieLook look, BodyBuild build)
    {
        var g = build.Girth;
        var s = build.Shoulders;
        var shoulderWidth = 0.13f * build.LimbGirth;
        if (detail == Detail.Full)
        {
            b.Box(new Vector3(0f, 0.15f, 0f), new Vector3(0.42f * g, 0.3f, 0.24f * g), look.Torso);
            // Shoulder slabs are placed by the build's Shoulders, not its Girth, so a wider trunk
            // alone does not move them. Their opposite 12 degree tilts mirror each other.
            b.Turned(new Vector3(-(s - 0.03f), 0.25f, 0f), new Vector3(shoulderWidth, 0.09f, 0.2f * g), look.Torso, 0f, 0f, 12f);
            b.Turned(new Vector3(s - 0.03f, 0.25f, 0f), new Vector3(shoulderWidth, 0.09f, 0.2f * g), look.Torso, 0f, 0f, -12f);
            b.Box(new Vector3(0f, 0.305f, 0f), new Vector3(0.14f * g, 0.03f, 0.12f * g), look.Skin);
        }
        else if (look.Brute)
        {
            b.Block(detail, new Vector3(0f, 0.15f, 0f), new Vector3(0.42f * g, 0.3f, 0.24f * g), look.Torso, BoxFaces.Top);
            // The hump and both shoulders in one lump that the head sinks into.
            var reach = s - 0.05f + 0.11f * build.LimbGirth * CoarseBall;
            // A radius of 1 lets the scale vector give the half-sizes directly. For the brute,
            // reach is 0.25 + 0.206 = 0.456, the outer edge of the two shoulder balls drawn at
            // full detail, so the outline keeps its width when the meshes switch.
            b.Sphere(new Vector3(0f, 0.27f, 0.04f * g), 1f, look.Skin, 0, new Vector3(reach, 0.2f, 0.17f * g));
        }
        else
        {
            // Chest and shoulders in one block that widens to the shoulders' span.
            var span = 2f * (s - 0.03f) + shoulderWidth;
            // The base matches the full chest box, 0.42 by 0.24 times girth, and the top takes the
            // shoulder slabs' depth and the distance between their outer ends, ignoring tilt.
            b.TaperedBox(Vector3.Zero, new Vector2(0.42f * g, 0.24f * g), new Vector3(0f, 0.3f, 0f), new Vector2(span, 0.2f * g), look.Torso, BoxFaces.Top);
        }

        if (look.Brute)
        {
            if (detail == Detail.Full)
            {
                b.Sphere(new Vector3(0f, 0.27f, 0.09f * g), 0.16f * g, look.Skin, 1, new Vector3(1.3f, 0.75f, 0.9f));
                b.Sphere(new Vector3(-(s - 0.05f), 0.23f, 0f), 0.11f * build.LimbGirth * CoarseBall, look.Skin, 0);
                b.Sphere(new Vector3(s - 0.05f, 0.23f, 0f), 0.11f * build.LimbGirth * CoarseBall, look.Skin, 0);
            }

            // The strap is drawn before the distant return because it still reads from afar. Its
            // middle lies 0.006 outside the chest's front at 0.12 times girth, so it clears the
            // skin whatever the girth.
            b.OuterFace(new Vector3(0f, 0.15f, -0.12f * g - 0.006f), new Vector3(0.07f, 0.52f, 0.02f), look.ShirtShade, Front, 0f, 0f, 38f);
            b.OuterFace(new Vector3(0f, 0.15f, 0.12f * g + 0.006f), new Vector3(0.07f, 0.52f, 0.02f), look.ShirtShade, Back, 0f, 0f, -38f);
            if (detail == Detail.Distant) return;
            // Sores on the chest; the hump hid the one that was on the back.
            b.OuterFace(new Vector3(-0.12f * g, 0.08f, -0.12f * g), new Vector3(0.05f, 0.05f, 0.03f), look.Wound, Front);
            b.OuterFace(new Vector3(0.15f * g, 0.22f, -0.12f * g), new Vector3(0.045f, 0.04f, 0.03f), look.Wound, Front);
            return;
        }

        b.OuterFace(new Vector3(-0.09f * g, 0.19f, -0.12f * g - 0.004f), new Vector3(0.11f, 0.09f, 0.02f), look.Wound, Front);
        if (detail == Detail.Distant) return;
        // Three strips at heights 0.165, 0.19 and 0.215, centred on the wound. They reach 0.017
        // beyond the chest and the wound 0.014, so they show by 0.003; a thicker wound would
        // swallow them.
        for (var i = 0; i < 3; i++) b.OuterFace(new Vector3(-0.09f * g, 0.165f + i * 0.025f, -0.12f * g - 0.012f), new Vector3(0.08f, 0.01f, 0.01f), ZombieLook.Flesh, Front);
        b.OuterFace(new Vector3(0.1f, 0.12f, 0.12f * g + 0.004f), new Vector3(0.1f, 0.12f, 0.01f), look.Skin, Back);
        if (look.Coat)
        {
            b.OuterFace(new Vector3(-0.08f, 0.2f, -0.125f * g), new Vector3(0.09f, 0.16f, 0.02f), look.ShirtShade, Front, 0f, 0f, -14f);
            b.OuterFace(new Vector3(0.08f, 0.2f, -0.125f * g), new Vector3(0.09f, 0.16f, 0.02f), look.ShirtShade, Front, 0f, 0f, 14f);
        }
    }

    private static void DrawHead(MeshBuilder b, Detail detail, ZombieLook look, BodyBuild build)
    {
        var h = build.HeadSize;
        var cy = look.Brute ? BruteHeadCentre : HeadCentre;
        var face = Face(h);
        // The neck is left uncapped because the head hides its upper end and the chest its lower
        // one. The brute gets none, as its skull already starts just below the head bone: 0.1 -
        // 0.108 = -0.008.
        if (!look.Brute) b.Limb(detail, 0.08f, -0.02f, 0.05f, 0.055f, look.Skin, BoxFaces.None, capped: false);
        b.Block(detail, new Vector3(0f, cy, -0.01f), new Vector3(0.2f * h, 0.24f * h, 0.22f * h), look.Skin, BoxFaces.Top);
        b.OuterFace(new Vector3(0.01f, cy - 0.07f * h, face), new Vector3(0.12f * h, 0.035f * h, 0.025f), look.Wound, Front);
        // From afar the brute's glowing eyes cover their sockets.
        if (!look.Brute || detail == Detail.Full)
        {
            b.OuterFace(new Vector3(-0.047f * h, cy + 0.025f * h, face), new Vector3(0.055f * h, 0.04f * h, 0.025f), ZombieLook.Hollow, Front);
            b.OuterFace(new Vector3(0.047f * h, cy + 0.02f * h, face), new Vector3(0.05f * h, 0.035f * h, 0.025f), ZombieLook.Hollow, Front);
        }

        if (detail == Detail.Distant)
        {
            // Hair as one cap over the top, sides and back of the skull.
            if (look.Hair is { } mop) b.Block(detail, new Vector3(0f, cy + 0.07f * h, 0.015f), new Vector3(0.225f * h, 0.15f * h, 0.245f * h), mop, BoxFaces.Top);
            return;
        }

        b.Turned(new Vector3(0f, cy - 0.105f * h, -0.035f), new Vector3(0.16f * h, 0.07f * h, 0.15f * h), look.SkinShade, -10f);
        b.Box(new Vector3(0f, cy - 0.015f * h, face - 0.008f), new Vector3(0.03f, 0.045f, 0.03f), look.SkinShade);
        // Hair is tested before Brute and this branch returns, so a look with hair gets neither
        // ears, brow nor scalp patches. Giving a brute hair would drop its brow.
        if (look.Hair is { } hair)
        {
            // The side locks hide the ears.
            b.Box(new Vector3(0f, cy + 0.125f * h, 0.01f), new Vector3(0.225f * h, 0.06f, 0.24f * h), hair);
            b.Box(new Vector3(0f, cy + 0.02f * h, 0.1f * h), new Vector3(0.22f * h, 0.2f * h, 0.05f), hair);
            b.OuterFace(new Vector3(-0.05f, cy + 0.09f * h, face + 0.005f), new Vector3(0.07f, 0.06f, 0.02f), hair, Front, 10f, 0f, 15f);
            b.Turned(new Vector3(0.1f * h, cy + 0.04f * h, 0.02f), new Vector3(0.03f, 0.14f, 0.18f), hair, 0f, 0f, -6f);
            b.Turned(new Vector3(-0.1f * h, cy + 0.04f * h, 0.02f), new Vector3(0.03f, 0.14f, 0.18f), hair, 0f, 0f, 6f);
            b.OuterFace(new Vector3(0.06f, cy - 0.03f * h, face), new Vector3(0.05f, 0.07f, 0.025f), look.Wound, Front);
            return;
        }

        // Both ears are the ends of one bar through the skull.
        b.Box(new Vector3(0f, cy, 0f), new Vector3(0.21f * h + 0.025f, 0.05f, 0.04f), look.SkinShade);
        if (look.Brute)
        {
            // The brow reaches 0.025 in front of Face, further than the glowing eyes at 0.017, and
            // its lower edge stays above them, so it overhangs without covering them.
            b.Box(new Vector3(0f, cy + 0.06f * h, face), new Vector3(0.21f * h, 0.035f, 0.05f), look.SkinShade);
            b.OuterFace(new Vector3(0.05f, cy + 0.1f * h, 0.04f), new Vector3(0.05f, 0.06f, 0.05f), look.Wound, Vector3.UnitY);
            return;
        }

        b.OuterFace(new Vector3(0.04f, cy + 0.12f * h, 0.02f), new Vector3(0.08f, 0.015f, 0.09f), look.SkinShade, Vector3.UnitY);
        b.OuterFace(new Vector3(-0.05f, cy + 0.115f * h, -0.04f), new Vector3(0.06f, 0.02f, 0.06f), look.Wound, Vector3.UnitY);
        b.OuterFace(new Vector3(-0.07f, cy + 0.1f * h, 0.06f), new Vector3(0.04f, 0.04f, 0.04f), look.SkinShade, Vector3.UnitY, 0f, 20f);
    }

    private static void DrawUpperArm(MeshBuilder b, Detail detail, ZombieLook look, BodyBuild build, float side)
    {
        var l = build.LimbGirth;
        // Starts 0.03 above the joint so that the arm stays sunk in the shoulder when it swings.
        // Torso makes this a sleeve, or bare skin on a brute.
        b.Limb(detail, 0.03f, -UpperArmLength, 0.062f * l, 0.05f * l, look.Torso, BoxFaces.None);
        if (detail == Detail.Distant) return;
        var outward = new Vector3(side, 0f, 0f);
        if (look.Brute)
        {
            b.Sphere(new Vector3(0f, -0.13f, -0.01f), 0.075f * l * CoarseBall, look.Skin, 0, new Vector3(0.9f, 1.3f, 0.9f));
            b.OuterFace(new Vector3(side * 0.05f * l, -0.2f, 0f), new Vector3(0.03f, 0.05f, 0.045f), look.Wound, outward);
            return;
        }

        if (side < 0f && !look.Coat) b.OuterFace(new Vector3(side * 0.045f * l, -0.15f, -0.02f), new Vector3(0.03f, 0.08f, 0.05f), look.Wound, outward);
        if (look.Coat) b.Box(new Vector3(0f, -0.02f, 0f), new Vector3(0.14f * l, 0.06f, 0.14f * l), look.ShirtShade);
    }

    private static void DrawForearm(MeshBuilder b, Detail detail, ZombieLook look, BodyBuild build, float side)
    {
        var l = build.LimbGirth;
        // A brute has both forearms bare, a torn sleeve only the right one. This decides whether a
        // sleeve is drawn and where the skin begins: at the elbow, or at -0.18 so that it starts
        // 0.02 inside a sleeve ending at -0.2.
        var bare = look.Brute || (look.TornRightSleeve && side > 0f);
        if (!bare) b.Limb(detail, 0.02f, -0.2f, 0.052f * l, 0.045f * l, look.Torso, BoxFaces.None);
        if (detail == Detail.Distant)
        {
            // Wrist and hand in one piece, which closes the arm's end.
            b.Limb(detail, bare ? 0f : -0.18f, -HandReach - 0.06f, 0.042f * l, 0.04f * l, look.Skin, BoxFaces.Bottom);
            return;
        }

        if (bare)
        {
            if (!look.Brute)
            {
                // What is left of the torn sleeve: a short cuff, wider than the arm (0.057 against
                // 0.046) so that it surrounds the skin.
                b.Limb(0.02f, -0.06f, 0.057f * l, 0.055f * l, look.ShirtShade);
                b.OuterFace(new Vector3(0.02f, -0.08f, -0.03f), new Vector3(0.04f, 0.05f, 0.012f), look.ShirtShade, Front, 10f, 0f, 10f);
            }

            b.Limb(0.0f, -ForearmLength, 0.046f * l, 0.036f * l, look.Skin);
            b.OuterFace(new Vector3(0f, -0.15f, -0.04f * l), new Vector3(0.035f, 0.05f, 0.02f), look.Wound, Front);
        }
        else
        {
            // Sleeve above and hand below hide the ends.
            b.Limb(-0.18f, -ForearmLength, 0.038f * l, 0.035f * l, look.Skin, capped: false);
            if (look.Coat) b.OuterFace(new Vector3(0f, -0.12f, -0.046f * l), new Vector3(0.04f, 0.06f, 0.02f), look.Wound, Front);
        }

        b.Box(new Vector3(0f, -HandReach, 0f), new Vector3(0.075f * l, 0.1f, 0.042f * l), look.Skin);
        b.Turned(new Vector3(0f, -HandReach - 0.06f, -0.015f * l), new Vector3(0.07f * l, 0.05f, 0.03f * l), look.SkinShade, 28f);
    }

    private static void DrawThigh(MeshBuilder b, Detail detail, ZombieLook look, BodyBuild build, float side)
    {
        var l = build.LimbGirth;
        b.Limb(detail, 0.03f, -UpperLegLength, 0.08f * l, 0.06f * l, look.Trousers, BoxFaces.None);
        // The bare patch on the trousers is for the left leg of a look with neither coat nor brute
        // build; elsewhere side has no effect on the thigh.
        if (detail == Detail.Full && side < 0f && !look.Coat && !look.Brute)
        {
            b.OuterFace(new Vector3(0f, -0.39f, -0.058f * l), new Vector3(0.07f, 0.06f, 0.02f), look.Skin, Front);
        }
    }

    private static void DrawShin(MeshBuilder b, Detail detail, ZombieLook look, BodyBuild build, float side)
    {
        var l = build.LimbGirth;
        var bareFoot = look.Brute || (look.BareLeftFoot && side < 0f);
        // Height where the trousers end: just below the knee on a brute, above the ankle on a bare
        // foot, and at -0.38 over a shoe. The cuff and the bare shin are placed from it, so they
        // follow when it changes.
        var hem = look.Brute ? -0.06f : bareFoot ? -0.3f : -0.38f;
        // Feet widen by half of what the limbs gain, so thick legs do not get enormous feet: a
        // LimbGirth of 1.7 gives 1.35, and 1 leaves the size unchanged.
        var footWidth = 0.5f + 0.5f * l;
        var foot = bareFoot ? new Vector3(0.085f * footWidth, 0.05f, 0.2f * (0.7f + 0.3f * l)) : new Vector3(0.1f * footWidth, 0.07f, 0.22f);
        var footColor = bareFoot ? look.SkinShade : look.Shoes;
        // Kept below the trousers' hem radius of 0.06 times limb girth, even for the brute's
        // thicker 0.058, so the skin does not poke through the cloth.
        var shinRadius = (look.Brute ? 0.058f : 0.042f) * l;
        b.Limb(detail, 0.02f, hem, 0.063f * l, 0.06f * l, look.Trousers, BoxFaces.None);
        if (detail == Detail.Distant)
        {
            // A bare foot and its shin are one block up to the trousers' hem.
            if (bareFoot) b.DistantFoot(new Vector2(foot.X, foot.Z), 0.045f, hem + 0.02f, shinRadius, look.Skin);
            else b.DistantFoot(new Vector2(foot.X, foot.Z), 0.045f, -0.36f, 0.033f * l, footColor);
            return;
        }

        b.Turned(new Vector3(0f, hem + 0.02f, 0f), new Vector3(0.115f * l, 0.05f, 0.115f * l), look.Trousers.Scaled(0.85f), 6f, 0f, side * 5f);
        if (!bareFoot)
        {
            // The centre goes with the foot's height: 0.07 tall around -0.425 puts the sole at
            // -0.46. The bare foot, 0.05 tall around -0.44, ends at -0.465. Change a height and
            // the centre must move by half as much to keep the foot on the ground.
            b.Box(new Vector3(0f, -0.425f, -0.045f), foot, footColor);
            return;
        }

        // The cuff above and the foot below hide the ends.
        b.Limb(hem, -0.42f, shinRadius, 0.04f * l, look.Skin, capped: false);
        b.Box(new Vector3(0f, -0.44f, -0.045f), foot, footColor);
    }
}
