using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Homestead.Platform.Rendering;

namespace Homestead.Platform.Physics;

/// <summary>
/// The ground of a <see cref="HeightField"/>: two triangles per cell, split along the same diagonal as the drawn
/// terrain, so rays, bodies, triggers and character movers meet the surface the player sees. The field's origin and
/// <see cref="Collider.Center"/> place it in the entity's space (an entity at the world origin puts the field where its
/// own coordinates say). It is always static; after editing the heights, call <see cref="Rebuild"/>.
/// </summary>
public sealed class TerrainCollider : Collider
{
    /// <summary>A solid surface over a height field; call <see cref="Rebuild"/> after changing its heights.</summary>
    public TerrainCollider(HeightField heights)
    {
        ArgumentNullException.ThrowIfNull(heights);
        Heights = heights;
    }

    /// <summary>The heights the surface is built from.</summary>
    public HeightField Heights { get; }

    internal override bool UsesOwnBody => true;

    /// <summary>Rebuilds the surface from the current heights.</summary>
    public void Rebuild() => Reshape();

    internal override void AddShapes(List<RigidBodyShape> into, Vector3 scale)
    {
        var s = PositiveScale(scale);
        var field = Heights;
        var countX = field.SamplesX;
        var countZ = field.SamplesZ;
        var vertices = new JVector[countX * countZ];
        for (var x = 0; x < countX; x++)
        {
            for (var z = 0; z < countZ; z++)
            {
                var local = field.Origin + new Vector3(x * field.CellSize, field[x, z], z * field.CellSize);
                vertices[x * countZ + z] = (local * s).ToJitter();
            }
        }

        var indices = new int[(countX - 1) * (countZ - 1) * 6];
        var i = 0;
        for (var x = 0; x < countX - 1; x++)
        {
            for (var z = 0; z < countZ - 1; z++)
            {
                var a = x * countZ + z;
                var b = a + 1;
                var c = a + countZ;
                var d = c + 1;

                // Wound so that the faces look up: rays from above hit, rays from below pass.
                indices[i++] = a;
                indices[i++] = b;
                indices[i++] = c;
                indices[i++] = c;
                indices[i++] = b;
                indices[i++] = d;
            }
        }

        var mesh = new TriangleMesh(vertices, indices, ignoreDegenerated: true);
        for (var t = 0; t < mesh.Indices.Length; t++) into.Add(new TriangleShape(mesh, t));
    }
}
