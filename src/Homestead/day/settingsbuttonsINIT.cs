using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Day;

/// <summary>Sets one settings control to the stored value when it appears.</summary>
public sealed class settingsbuttonsINIT : Component
{
    /// <summary>The control is the quality drop-down.</summary>
    public bool isdropdown;

    /// <summary>The control is the volume slider.</summary>
    public bool isslider;

    /// <summary>The control is the shoot-assist toggle.</summary>
    public bool istoggle;

    /// <summary>The toggle's tick (scene).</summary>
    public UiNode? checkmarkis;

    /// <summary>The control this object stands for (scene).</summary>
    public UiNode? _Control;

    // Without notifying: a stored value is not a choice the player made, so nothing clicks.
    protected override void OnCreate()
    {
        if (isdropdown && _Control is UiDropdown dropdown) dropdown.SetValueWithoutNotify(initscript.startgraphics);
        if (isslider && _Control is UiSlider slider) slider.SetValueWithoutNotify(initscript.startvolume);
        if (!istoggle || checkmarkis is null) return;
        if (initscript.shootassist == 1) checkmarkis.Active = true;
        else if (initscript.shootassist == 0) checkmarkis.Active = false;
    }
}
