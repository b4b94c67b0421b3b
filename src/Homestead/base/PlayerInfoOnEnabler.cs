using Homestead.Platform.Core;

namespace Homestead.Base;

/// <summary>Refreshes the profile every time the profile menu is shown.</summary>
public sealed class PlayerInfoOnEnabler : Component
{
    /// <summary>The profile controller (scene).</summary>
    public BuildScenePlInfoManager? _BuildScenePlInfoManger;

    protected override void OnEnabled() => _BuildScenePlInfoManger?.InfoSceneUpdate();
}
