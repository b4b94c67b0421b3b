using System.Numerics;

namespace Homestead.Content.World;

/// <summary>A rectangular field (world X and Z) whose rows run along X or along Z.</summary>
internal readonly record struct FieldPlan(Vector2 Min, Vector2 Max, FieldKind Kind, bool RowsAlongX);
