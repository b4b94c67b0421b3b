/*
 * Draws the furniture, ceiling beams and floor covering inside the house into one mesh, in model
 * space. The table and cupboard take their positions from Furniture by index, so the order of that
 * list matters. Their drawn sizes are written out again here, so a new size has to be changed in
 * both places.
 */
using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

internal static partial class FarmhouseModel
{
    /// <summary>Solid furniture: name, floor point in model space and size. Kept against the walls, clear of the windows.</summary>
    private static readonly (string Name, Vector3 At, Vector3 Size)[] Furniture =
    {
        ("Kitchen table", new(-1.9f, Floor, 1.2f), new(1.7f, 0.8f, 0.95f)),
        ("Cupboard", new(0.4f, Floor, 3.55f), new(1.4f, 2f, 0.45f)),
        ("Stove and chimney", new(2.8f, Floor, 1.1f), new(0.95f, 2f, 1.75f)),
    };

    private static void Interior(MeshBuilder b)
    {
        b.Rough(0.01f, 0.4f, 0.06f);
        var table = Furniture[0].At;
        // Legs stand on the floor under their tops; the cupboard stands against the back wall.
        const BoxFaces ends = BoxFaces.Top | BoxFaces.Bottom;
        // The top spans 0.73 to 0.79 above the floor and the legs reach 0.74, so their undrawn
        // ends stay buried.
        b.Box(table + new Vector3(0f, 0.76f, 0f), new Vector3(1.7f, 0.06f, 0.95f), MapPalette.Wood);
        foreach (var (x, z) in new[] { (-0.75f, -0.38f), (0.75f, -0.38f), (-0.75f, 0.38f), (0.75f, 0.38f) })
        {
            b.BoxWithout(ends, table + new Vector3(x, 0.37f, z), new Vector3(0.07f, 0.74f, 0.07f), MapPalette.WoodDark);
        }

        foreach (var z in new[] { -0.8f, 0.8f })
        {
            b.Box(table + new Vector3(0f, 0.45f, z), new Vector3(1.5f, 0.05f, 0.3f), MapPalette.Wood.Scaled(0.9f));
            // These legs stop at 0.44, inside a seat that starts at 0.425.
            b.BoxWithout(ends, table + new Vector3(-0.6f, 0.22f, z), new Vector3(0.06f, 0.44f, 0.26f), MapPalette.WoodDark);
            b.BoxWithout(ends, table + new Vector3(0.6f, 0.22f, z), new Vector3(0.06f, 0.44f, 0.26f), MapPalette.WoodDark);
        }

        var cupboard = Furniture[1].At;
        b.BoxWithout(BoxFaces.Bottom | BoxFaces.Back, cupboard + new Vector3(0f, 1f, 0f), new Vector3(1.4f, 2f, 0.45f), MapPalette.WoodDark);
        // The door panels stand 0.02 proud of the cupboard's front, with their undrawn backs sunk
        // inside it.
        b.BoxWithout(BoxFaces.Back, cupboard + new Vector3(-0.34f, 1.1f, -0.23f), new Vector3(0.62f, 1.5f, 0.03f), MapPalette.ShutterGreen);
        b.BoxWithout(BoxFaces.Back, cupboard + new Vector3(0.34f, 1.1f, -0.23f), new Vector3(0.62f, 1.5f, 0.03f), MapPalette.ShutterGreen);

        // The stove has its own point because its Furniture entry also covers the chimney: that
        // box runs from Z 0.225 to 1.975, the stove only from 0.275 to 0.825.
        var stove = new Vector3(2.8f, Floor, 0.55f);
        b.BoxWithout(BoxFaces.Bottom, stove + new Vector3(0f, 0.4f, 0f), new Vector3(0.85f, 0.8f, 0.55f), MapPalette.IronDark);
        b.Box(stove + new Vector3(0f, 0.82f, 0f), new Vector3(0.9f, 0.04f, 0.6f), MapPalette.Iron);
        // The turn about X leans the pipe's upper end towards +Z, where the chimney stands.
        b.Cylinder(stove + new Vector3(0f, 0.84f, 0.1f), 0.07f, 0.9f, 6, MapPalette.IronDark, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f));

        b.Rough(0.01f, 0f, 0.05f);
        foreach (var x in new[] { -2.5f, 1f })
        {
            // The beams span just the clear space between the front and back walls, so their end
            // faces are left out.
            b.BoxWithout(BoxFaces.Front | BoxFaces.Back, new Vector3(x, Eave - 0.1f, 0f), new Vector3(0.16f, 0.16f, 2f * MapPlan.HouseHalf.Y - 2f * Wall), MapPalette.WoodDark);
        }

        // Lifted 0.012 off the floor so the two surfaces do not flicker through each other.
        b.Quad(new Vector3(-1.9f, Floor + 0.012f, 1.2f), new Vector2(2.4f, 1.8f), MapPalette.FadedRed.Scaled(0.85f));
    }
}
