using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Models;

/// <summary>
/// Collects one weapon while it is drawn: the fixed body and the separately moving pieces. Every part is drawn in the
/// weapon's own space (grip at the origin, barrel towards -Z); a piece's builder moves its parts so that they end up
/// around the piece's pivot.
/// </summary>
internal sealed class WeaponSketch
{
    // Guns are machined: a hint of facet shading, but corners stay put so barrels do not look bent.
    private const float Shade = 0.05f;
    private const float Roughness = 0.0005f;

    private readonly List<(string Name, Vector3 Pivot, MeshBuilder Builder)> _pieces = new();
    private readonly string _name;
    private readonly int _seed;

    public WeaponSketch(string name, int seed)
    {
        _name = name;
        _seed = seed;
        Body = NewBuilder(seed);
    }

    public MeshBuilder Body { get; }

    /// <summary>A builder for a moving piece whose pivot sits at <paramref name="pivot"/> in weapon space.</summary>
    public MeshBuilder Piece(string name, Vector3 pivot)
    {
        var builder = NewBuilder(_seed + 1 + _pieces.Count);
        builder.Transform = Matrix4x4.CreateTranslation(-pivot);
        _pieces.Add((name, pivot, builder));
        return builder;
    }

    public WeaponParts Finish(Vector3 muzzle)
    {
        var pieces = new WeaponPiece[_pieces.Count];
        for (var i = 0; i < pieces.Length; i++)
        {
            var (name, pivot, builder) = _pieces[i];
            pieces[i] = new WeaponPiece(name, builder.ToMesh($"{_name} {name}"), pivot);
        }

        return new WeaponParts(_name, Body.ToMesh(_name), muzzle, pieces);
    }

    private static MeshBuilder NewBuilder(int seed) => new(seed) { Jitter = Roughness, ShadeVariation = Shade };
}
