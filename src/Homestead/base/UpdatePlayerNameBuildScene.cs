using Homestead.Platform;
using Homestead.State;

namespace Homestead.Base;

/// <summary>Shows the player's name at creation and whenever its object is shown.</summary>
public sealed class UpdatePlayerNameBuildScene : Component
{
    /// <summary>The name label (scene).</summary>
    public UiText? _PlayerNameText;

    protected internal override void OnCreate() => Refresh();

    protected internal override void OnEnabled() => Refresh();

    private void Refresh() => _PlayerNameText?.Text = initscript.plname;
}
