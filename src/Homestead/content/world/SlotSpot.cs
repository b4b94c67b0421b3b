using System.Numerics;

namespace Homestead.Content.World;

/// <summary>Where a building slot stands: its ground point (world X, Z), the way it faces and how wide it is.</summary>
internal readonly record struct SlotSpot(Vector2 Position, Vector2 Facing, float Width);
