using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Base;

/// <summary>Shows the player's name at creation and whenever its object is shown.</summary>
public sealed class UpdatePlayerNameBuildScene : Component
{
    /// <summary>The name label (scene).</summary>
    public UiText? _PlayerNameText;

    protected override void OnCreate() => Refresh();

    protected override void OnEnabled() => Refresh();

    private void Refresh() => _PlayerNameText?.Text = initscript.plname;
}
