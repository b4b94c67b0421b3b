/*
 * Builds the porch along the front (-Z) side of the house, and the steps at both doors. Porch lays
 * the deck, boards, posts and beam, then calls PorchRoof, Railing, Steps and PorchLamp, which all
 * write to the same mesh builder. Rough and the builder's frame are state that carries over from
 * part to part, so each helper sets its own roughness, and Railing must restore the frame before
 * the next helper runs.
 */
using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

internal static partial class FarmhouseModel
{
    /// <summary>
    /// Height of the roof line at the house and at its front edge, and the Z of that edge.
    /// PorchRoof derives its slope and length from these three.
    /// </summary>
    private const float PorchRoofHigh = 2.95f;
    private const float PorchRoofLow = 2.55f;
    private const float PorchRoofFront = -6.95f;

    private static void Porch(MeshBuilder b, MeshBuilder lanterns)
    {
        var half = MapPlan.HouseHalf;
        // PorchFront is a negative Z beyond the front wall, so depth comes out positive. A half
        // depth of 4 and a front at -6.5 would give a depth of 2.5 and a deckZ of -5.25.
        var depth = -half.Y - MapPlan.PorchFront;
        var deckZ = -half.Y - depth * 0.5f;
        b.Rough(0.01f, 0f, 0.05f);
        // The top of this body works out at Floor - 0.025, halfway into the boards, whose own tops
        // lie exactly at Floor.
        b.BoxWithout(BoxFaces.Bottom | BoxFaces.Back, new Vector3(0f, (Floor - 0.2f) * 0.5f, deckZ), new Vector3(2f * half.X + 0.2f, Floor + 0.15f, depth), MapPalette.WoodDark);

        // The boards lie on the deck and run into the footing; their sides catch the light between them.
        b.Rough(0.004f, 0.3f, 0.07f);
        // Boards 0.28 wide at a pitch of 0.3 leave gaps of 0.02. The first centre is half a pitch
        // in from the deck's edge.
        for (var x = -half.X - 0.1f + 0.15f; x < half.X + 0.1f; x += 0.3f)
        {
            b.BoxWithout(BoxFaces.Bottom | BoxFaces.Back, new Vector3(x, Floor - 0.025f, deckZ), new Vector3(0.28f, 0.05f, depth + 0.04f), MapPalette.WoodWeathered);
        }

        b.Rough(0.01f, 0.6f, 0.04f);
        foreach (var x in new[] { -half.X + 0.05f, -PorchPostX, PorchPostX, half.X - 0.05f })
        {
            // Posts run from Floor to Floor + 2.2, where the beam's underside begins, so both ends
            // are hidden.
            b.BoxWithout(BoxFaces.Bottom | BoxFaces.Top, new Vector3(x, Floor + 1.1f, PorchPostZ), new Vector3(0.16f, 2.2f, 0.16f), MapPalette.TrimWhite);
        }

        b.Box(new Vector3(0f, Floor + 2.28f, PorchPostZ), new Vector3(2f * half.X + 0.2f, 0.16f, 0.18f), MapPalette.TrimWhite);
        PorchRoof(b);
        // The two front railings leave the stretch between the inner posts open for the steps.
        Railing(b, new Vector2(-half.X + 0.05f, PorchPostZ), new Vector2(-PorchPostX, PorchPostZ));
        Railing(b, new Vector2(PorchPostX, PorchPostZ), new Vector2(half.X - 0.05f, PorchPostZ));
        Railing(b, new Vector2(-half.X + 0.05f, -half.Y), new Vector2(-half.X + 0.05f, PorchPostZ));
        Railing(b, new Vector2(half.X - 0.05f, -half.Y), new Vector2(half.X - 0.05f, PorchPostZ));
        Steps(b);
        PorchLamp(b, lanterns);
    }

    /// <summary>A lean-to of corrugated tin from under the main eave out over the posts.</summary>
    private static void PorchRoof(MeshBuilder b)
    {
        var high = new Vector3(0f, PorchRoofHigh, -MapPlan.HouseHalf.Y + 0.05f);
        var low = new Vector3(0f, PorchRoofLow, PorchRoofFront);
        var slope = MathF.Atan2(PorchRoofHigh - PorchRoofLow, high.Z - low.Z);
        // The negative turn makes the strips' local +Z climb towards the house.
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -slope);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var length = Vector3.Distance(high, low);
        // The shift of 0.03 along the roof's normal keeps the underside of the 0.04 thick strips
        // just above the line from high to low.
        var middle = (high + low) * 0.5f + up * 0.03f;
        const int strips = 20;
        var width = (2f * MapPlan.HouseHalf.X + 0.5f) / strips;
        b.Rough(0.004f, 0.2f, 0.05f);
        for (var i = 0; i < strips; i++)
        {
            var x = -MapPlan.HouseHalf.X - 0.25f + (i + 0.5f) * width;
            var colour = i % 7 == 3 ? MapPalette.Rust : MapPalette.TinRoof.Scaled(i % 2 == 0 ? 1f : 0.86f);
            // Each strip is 0.02 wider than its share and every second one sits 0.02 higher, so
            // neighbours overlap without lying in the same plane.
            b.BoxWithout(BoxFaces.Back, middle + new Vector3(x, (i % 2) * 0.02f, 0f), new Vector3(width + 0.02f, 0.04f, length), colour, rotation);
        }
    }

    /// <summary>Top and bottom rails with thin balusters between two ground points of the porch.</summary>
    private static void Railing(MeshBuilder b, Vector2 from, Vector2 to)
    {
        var direction = Vector2.Normalize(to - from);
        var length = Vector2.Distance(from, to);
        // Facing square to the run puts local X along the railing, so the parts below need only
        // their distance from its middle. The two end points must differ, or the direction is
        // undefined.
        var yaw = Facing.Yaw(new Vector2(direction.Y, -direction.X));
        var middle = (from + to) * 0.5f;
        InFrame(b, Facing.At(middle, 0f), yaw);
        b.Rough(0.004f, 0.3f, 0.05f);
        // The rails end in the posts or the wall, the balusters in the rails.
        b.BoxWithout(BoxFaces.Left | BoxFaces.Right, new Vector3(0f, Floor + 0.92f, 0f), new Vector3(length, 0.07f, 0.12f), MapPalette.TrimWhite);
        b.BoxWithout(BoxFaces.Left | BoxFaces.Right, new Vector3(0f, Floor + 0.14f, 0f), new Vector3(length, 0.06f, 0.08f), MapPalette.TrimWhite);
        // Rounding down keeps the spacing at 0.32 or more, and the loop skips both ends, where
        // posts or wall stand. A length of 2 gives a count of 6 and five balusters 0.333 apart;
        // below 0.64 there are none.
        var count = (int)(length / 0.32f);
        for (var i = 1; i < count; i++)
        {
            b.BoxWithout(BoxFaces.Top | BoxFaces.Bottom, new Vector3(-length * 0.5f + i * length / count, Floor + 0.53f, 0f), new Vector3(0.05f, 0.74f, 0.05f), MapPalette.TrimWhite.Scaled(0.95f));
        }

        // Without this the next railing or the steps would be placed in this railing's frame.
        Home(b);
    }

    private static void Steps(MeshBuilder b)
    {
        b.Rough(0.01f, 0.5f, 0.06f);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 0.05f, MapPlan.PorchFront - 0.27f), new Vector3(2f * StepsHalfWidth, 0.2f, 0.52f), MapPalette.WoodWeathered);
        // The side boards rise to 0.25, which is 0.1 above the tread between them.
        b.BoxWithout(BoxFaces.Bottom, new Vector3(-StepsHalfWidth + 0.05f, 0.08f, MapPlan.PorchFront - 0.25f), new Vector3(0.1f, 0.34f, 0.56f), MapPalette.WoodDark);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(StepsHalfWidth - 0.05f, 0.08f, MapPlan.PorchFront - 0.25f), new Vector3(0.1f, 0.34f, 0.56f), MapPalette.WoodDark);
        b.Rough(0.04f, 1.5f, 0.1f);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, -0.02f, MapPlan.PorchFront - 0.85f), new Vector3(2.2f, 0.1f, 0.7f), MapPalette.Stone);

        var back = MapPlan.HouseHalf.Y;
        b.Rough(0.02f, 0.8f, 0.08f);
        // The block's top is level with Floor, and its undrawn front face lies against the back
        // wall.
        b.BoxWithout(BoxFaces.Bottom | BoxFaces.Front, new Vector3(BackDoorX, Floor * 0.5f - 0.05f, back + 0.3f), new Vector3(2f * BackStepHalfWidth, Floor + 0.1f, 0.6f), MapPalette.Stone);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(BackDoorX, 0.02f, back + 0.8f), new Vector3(2f * BackStepHalfWidth - 0.2f, 0.2f, 0.45f), MapPalette.StoneDark);
    }

    /// <summary>A lantern on an iron bracket beside the front door, above head height.</summary>
    private static void PorchLamp(MeshBuilder b, MeshBuilder lanterns)
    {
        var at = new Vector3(DoorWidth * 0.5f + 0.45f, Floor + 2.15f, -MapPlan.HouseHalf.Y - 0.3f);
        // The lantern mesh is a separate builder, so it needs the house's origin set before Lamp
        // writes to both at the same point.
        lanterns.At(Origin);
        LanternModel.Lamp(b, lanterns, at);
        b.Rough(0f, 0f, 0f);
        // The wall is 0.3 behind the lamp. The arm reaches 0.32 back and the plate 0.305, so both
        // end inside it.
        b.BoxWithout(BoxFaces.Back, at + new Vector3(0f, 0.26f, 0.15f), new Vector3(0.03f, 0.03f, 0.34f), MapPalette.IronDark);
        b.BoxWithout(BoxFaces.Back, at + new Vector3(0f, 0.1f, 0.29f), new Vector3(0.12f, 0.35f, 0.03f), MapPalette.IronDark);
    }
}
