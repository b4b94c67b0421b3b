using Homestead.Platform.Core;

namespace Homestead.Tests.Core;

/// <summary>
/// Runs a call when its object joins the game, not when it is built: pools build their copies ahead, so a template
/// that counts its copies counts them as they come out.
/// </summary>
internal sealed class OnJoining : Component
{
    public Action Call { get; init; } = static () => { };

    protected internal override void OnCreate() => Call();

    /// <summary>An empty object named <paramref name="name"/> that runs <paramref name="call"/> as it joins the game.</summary>
    public static Entity Named(string name, Action call)
    {
        var entity = new Entity(name);
        entity.Add(new OnJoining { Call = call });
        return entity;
    }
}
