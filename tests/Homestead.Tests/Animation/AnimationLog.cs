using Homestead.Platform.Core;

namespace Homestead.Tests.Animation;

/// <summary>Records the animation events and state exits its entity receives, with the frame they came in.</summary>
internal sealed class AnimationLog : Component
{
    public List<(int Frame, string Name)> Events { get; } = new();

    public List<string> Exits { get; } = new();

    public List<string> EventNames => Events.ConvertAll(e => e.Name);

    protected internal override void OnAnimationEvent(string name) => Events.Add((Game.Clock.FrameCount, name));

    protected internal override void OnAnimationStateExit(string state) => Exits.Add(state);
}
