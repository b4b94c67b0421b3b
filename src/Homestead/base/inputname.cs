using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Base;

/// <summary>Keeps a label on the stored name every frame; never put it on the text the player types into.</summary>
public sealed class inputname : Component
{
    /// <summary>The label (scene).</summary>
    public UiText? myinputtext;

    protected override void OnFrame() => myinputtext?.Text = initscript.plname;
}
