using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Models;

/// <summary>The shared meshes of one weapon model and where its muzzle is, built once and reused by every copy.</summary>
internal sealed record WeaponParts(string Name, Mesh Body, Vector3 Muzzle, IReadOnlyList<WeaponPiece> Pieces);
