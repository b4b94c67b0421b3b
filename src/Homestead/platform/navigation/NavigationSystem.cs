using Homestead.Platform.Core;

namespace Homestead.Platform.Navigation;

/// <summary>
/// The scene's walkable grid and its crowd. A scene builder bakes the grid once its static obstacles are known;
/// agents created before or after join the crowd, which is stepped after the frame calls.
/// </summary>
public sealed class NavigationSystem : EngineSystem
{
    private readonly List<NavAgent> _agents = new();

    /// <summary>The baked grid, or null while the scene has none.</summary>
    public NavGrid? Grid { get; private set; }

    /// <summary>The crowd of the baked grid, or null.</summary>
    public NavCrowd? Crowd { get; private set; }

    /// <summary>Bakes the scene's grid and puts every existing agent on it.</summary>
    public void Bake(NavBakeSettings settings, IReadOnlyList<NavObstacle> obstacles, Func<float, float, float>? heightAt = null)
    {
        Grid = NavGrid.Bake(settings, obstacles, heightAt);
        Crowd = new NavCrowd(Grid);
        foreach (var agent in _agents) agent.Join(Crowd);
    }

    /// <inheritdoc/>
    protected internal override void ComponentCreated(Component component)
    {
        if (component is not NavAgent agent) return;
        _agents.Add(agent);
        if (Crowd is not null) agent.Join(Crowd);
    }

    /// <inheritdoc/>
    protected internal override void ComponentDestroyed(Component component)
    {
        if (component is not NavAgent agent) return;
        _agents.Remove(agent);
        agent.Leave();
    }

    /// <inheritdoc/>
    protected internal override void SceneUnloaded()
    {
        _agents.RemoveAll(static a => a.IsDestroyed);
        Grid = null;
        Crowd = null;
    }

    /// <inheritdoc/>
    protected internal override void AfterFrameCalls(float deltaTime)
    {
        if (Crowd is null || deltaTime <= 0f) return;
        foreach (var agent in _agents) agent.PushToCrowd();
        Crowd.Step(deltaTime);
        foreach (var agent in _agents) agent.PullFromCrowd();
    }
}
