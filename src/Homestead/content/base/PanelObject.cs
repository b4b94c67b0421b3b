using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Content.Base;

/// <summary>
/// Makes an interface panel an object of the scene: the panel is shown exactly while this entity is active, so
/// showing a menu is switching its object on, and the components on that object hear it as they would any object.
/// </summary>
public sealed class PanelObject : Component
{
    /// <summary>The panel shown with this object.</summary>
    public UiNode? Panel { get; set; }

    /// <summary>A new object for <paramref name="panel"/>, shown or hidden to begin with, panel and object alike.</summary>
    public static Entity Create(string name, UiNode panel, bool shown, Transform? parent = null)
    {
        var entity = new Entity(name, parent: parent);
        entity.Add(new PanelObject { Panel = panel });
        panel.Active = shown;
        entity.SetActive(shown);
        return entity;
    }

    protected override void OnEnabled() => Panel?.Active = true;

    protected override void OnDisabled() => Panel?.Active = false;
}
