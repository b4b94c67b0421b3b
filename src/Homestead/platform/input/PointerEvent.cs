using System.Numerics;

namespace Homestead.Platform.Input;

/// <summary>A pointer press or drag delivered to a component: window position and movement since the last event.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);
