using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.State;

namespace Homestead.Day;

/// <summary>Sets the glow of two shared materials for a day or a night, then removes itself.</summary>
public sealed class DayNightColorChanger : Component
{
    /// <summary>Glow colour on odd days (scene).</summary>
    public Color _DayColor = Color.White;

    /// <summary>Glow colour on even days (scene).</summary>
    public Color _NightColor = Color.White;

    /// <summary>First material to recolour (scene).</summary>
    public Material? _MaterialToChange;

    /// <summary>Second material to recolour (scene).</summary>
    public Material? _Material2ToChange;

    protected override void OnCreate()
    {
        var glow = (initscript.ActualDay & 1) == 1 ? _DayColor : _NightColor;
        _MaterialToChange?.SetColor(Material.EmissionProperty, glow);
        _Material2ToChange?.SetColor(Material.EmissionProperty, glow);
        Game.Destroy(this);
    }
}
