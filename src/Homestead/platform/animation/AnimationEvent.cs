using Homestead.Platform.Core;

namespace Homestead.Platform.Animation;

/// <summary>A named moment of a clip; playing past it calls <see cref="Component.OnAnimationEvent"/> on the entity's components.</summary>
public readonly record struct AnimationEvent(float Time, string Name);
