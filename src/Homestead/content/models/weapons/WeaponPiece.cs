using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Models;

/// <summary>A weapon part that moves on its own (magazine, scope, fore-end): its mesh is built around its pivot.</summary>
internal sealed record WeaponPiece(string Name, Mesh Mesh, Vector3 Pivot);
