/*
 * Models the dog as one mesh per bone, built from simple solids in coordinates local to that
 * bone's joint, with +Y up and -Z ahead. Build walks the bone indices of DogSkeleton and Draw
 * picks the shapes for each. DogModel joins the resulting array to the skeleton by index, so its
 * order must match DogBones.All.
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using static Homestead.Content.Models.DogSkeleton;

namespace Homestead.Content.Models;

/// <summary>Draws the dog's bones: tan with a black saddle, black muzzle and tall pointed ears.</summary>
internal static class DogMeshes
{
    private static readonly Color Tan = Color.FromHex("#B07A42");
    private static readonly Color DarkTan = Color.FromHex("#8E5F32");
    private static readonly Color Cream = Color.FromHex("#C9A271");
    private static readonly Color Black = Color.FromHex("#262220");
    /// <summary>
    /// Darker than Black, so the nose still shows against the black muzzle.
    /// </summary>
    private static readonly Color Nose = Color.FromHex("#111010");

    public static Mesh[] Build()
    {
        var meshes = new Mesh[Count];
        for (var bone = 0; bone < Count; bone++)
        {
            // A new builder for each bone keeps one bone's shapes out of the next mesh.
            var b = new MeshBuilder(900 + bone) { Jitter = 0.008f, TiltDegrees = 1.5f, ShadeVariation = 0.07f };
            Draw(b, bone);
            meshes[bone] = b.ToMesh($"Dog {DogBones.All[bone]}");
        }

        return meshes;
    }

    /// <summary>
    /// Left and right legs share a drawing because it is centred on x = 0; DogSkeleton.Position
    /// sets them apart. A new bone without a case would be drawn as a back leg.
    /// </summary>
    private static void Draw(MeshBuilder b, int bone)
    {
        switch (bone)
        {
            case Body: DrawBody(b); break;
            case Head: DrawHead(b); break;
            case Tail: DrawTail(b); break;
            case FrontLegLeft or FrontLegRight: DrawFrontLeg(b); break;
            default: DrawBackLeg(b); break;
        }
    }

    private static void DrawBody(MeshBuilder b)
    {
        b.Box(new Vector3(0f, 0f, 0.02f), new Vector3(0.21f, 0.23f, 0.66f), Tan);
        b.Box(new Vector3(0f, -0.03f, -0.24f), new Vector3(0.23f, 0.3f, 0.24f), Tan);
        b.Box(new Vector3(0f, -0.1f, -0.3f), new Vector3(0.16f, 0.12f, 0.12f), Cream);
        b.Box(new Vector3(0f, 0.0f, 0.29f), new Vector3(0.23f, 0.22f, 0.18f), Tan);
        // At 0.235 m wide, the saddle stands 2.5 mm proud of the 0.23 m chest and haunches on each
        // side, so the black covers the tan.
        b.Box(new Vector3(0f, 0.09f, 0.06f), new Vector3(0.235f, 0.09f, 0.52f), Black);
        b.Box(new Vector3(-0.1f, 0.03f, 0.06f), new Vector3(0.04f, 0.1f, 0.44f), Black);
        b.Box(new Vector3(0.1f, 0.03f, 0.06f), new Vector3(0.04f, 0.1f, 0.44f), Black);
        b.Box(new Vector3(0f, 0.1f, -0.25f), new Vector3(0.2f, 0.07f, 0.16f), Black);
        b.Box(new Vector3(0f, -0.11f, 0.06f), new Vector3(0.17f, 0.04f, 0.34f), Cream);
    }

    private static void DrawHead(MeshBuilder b)
    {
        // The neck starts below and behind the joint, inside the chest, which hides the seam when
        // the head turns.
        b.Strut(new Vector3(0f, -0.04f, 0.05f), new Vector3(0f, 0.15f, -0.07f), 0.13f, 0.15f, Tan);
        b.Strut(new Vector3(0f, 0.0f, 0.09f), new Vector3(0f, 0.17f, -0.02f), 0.1f, 0.05f, Black);
        b.Box(new Vector3(0f, 0.17f, -0.1f), new Vector3(0.15f, 0.13f, 0.17f), Tan);
        b.Box(new Vector3(0f, 0.235f, -0.08f), new Vector3(0.12f, 0.02f, 0.12f), Black);
        b.Box(new Vector3(0f, 0.145f, -0.24f), new Vector3(0.085f, 0.075f, 0.15f), Black);
        b.Box(new Vector3(0f, 0.17f, -0.318f), new Vector3(0.04f, 0.03f, 0.02f), Nose);
        b.Box(new Vector3(0f, 0.105f, -0.22f), new Vector3(0.07f, 0.03f, 0.12f), DarkTan);
        b.Box(new Vector3(-0.045f, 0.195f, -0.185f), new Vector3(0.022f, 0.016f, 0.01f), Nose);
        b.Box(new Vector3(0.045f, 0.195f, -0.185f), new Vector3(0.022f, 0.016f, 0.01f), Nose);
        // Opposite rolls of 14 degrees splay the two ears outward.
        b.Cone(new Vector3(-0.05f, 0.225f, -0.06f), 0.035f, 0.11f, 4, Black, MathUtil.Euler(-8f, 0f, 14f));
        b.Cone(new Vector3(0.05f, 0.225f, -0.06f), 0.035f, 0.11f, 4, Black, MathUtil.Euler(-8f, 0f, -14f));
    }

    private static void DrawTail(MeshBuilder b)
    {
        // Turns +Y onto the tail's direction: Atan2(0.8, -0.6) is about 127 degrees about X. This
        // works only while TailDirection has no X part.
        var along = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.Atan2(TailDirection.Z, TailDirection.Y));
        b.Frustum(Vector3.Zero, 0.035f, 0.05f, 0.2f, 5, Tan, along);
        // Starts where the first 0.2 m piece ends, at the same 0.05 radius.
        b.Frustum(TailDirection * 0.2f, 0.05f, 0.018f, 0.22f, 5, Black, along);
    }

    private static void DrawFrontLeg(MeshBuilder b)
    {
        b.Limb(0.03f, -0.24f, 0.055f, 0.04f, Tan);
        b.Limb(-0.22f, -0.46f, 0.032f, 0.028f, Cream);
        // The paw's underside is at -0.49, which meets the ground because the joint sits at 0.55 -
        // 0.06 = 0.49 m.
        b.Box(new Vector3(0f, -0.47f, -0.025f), new Vector3(0.06f, 0.04f, 0.085f), DarkTan);
    }

    private static void DrawBackLeg(MeshBuilder b)
    {
        // Each strut begins where the last ended, bending back to z = 0.1 at the hock and then
        // forward. The paw ends at -0.51, matching this joint's height of 0.55 - 0.04 m.
        b.Strut(new Vector3(0f, 0.03f, -0.01f), new Vector3(0f, -0.2f, 0.06f), 0.085f, 0.15f, Tan);
        b.Strut(new Vector3(0f, -0.2f, 0.06f), new Vector3(0f, -0.36f, 0.1f), 0.05f, 0.065f, Tan);
        b.Strut(new Vector3(0f, -0.36f, 0.1f), new Vector3(0f, -0.48f, 0.04f), 0.04f, 0.045f, Cream);
        b.Box(new Vector3(0f, -0.49f, 0.02f), new Vector3(0.06f, 0.04f, 0.085f), DarkTan);
    }
}
