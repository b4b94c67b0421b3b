using System.Numerics;

namespace Homestead.Platform.Core;

/// <summary>
/// A thing in a scene: a name, a tag, a layer, an active flag, a transform and a bag of components.
/// An entity built outside a running scene stays inert until it is added with <see cref="Game.Add"/> or spawned.
/// </summary>
public sealed class Entity
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private int _layer;

    /// <summary>Builds an entity with a fresh transform at a local position and rotation, optionally under a parent.</summary>
    public Entity(string name, Vector3 position = default, Quaternion? rotation = null, Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Transform.LocalPosition = position;
        if (rotation is { } r) Transform.LocalRotation = r;
        if (parent is not null) Transform.SetParent(parent, keepWorld: false);
    }

    /// <summary>Display name; also how animation rigs find named child parts.</summary>
    public string Name { get; set; }

    /// <summary>Group name used by tag searches; "Untagged" unless set.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>Layer index 0–31, named in <see cref="Layers"/>.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer == value) return;
            _layer = value;
            foreach (var c in _components) c.LayerChanged();
        }
    }

    /// <summary>Position, rotation, scale and place in the hierarchy.</summary>
    public Transform Transform { get; }

    /// <summary>The game this entity lives in, once added.</summary>
    public Game? Game { get; internal set; }

    /// <summary>Kept when another scene loads.</summary>
    public bool SurvivesLoads { get; set; }

    /// <summary>Marked for destruction; set at once for an immediate destroy, at the due time for a delayed one.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>The components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The entity's own active flag, whatever its parents'.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and under active parents.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var e = this; e is not null; e = e.Transform.Parent?.Entity)
            {
                if (!e._activeSelf) return false;
            }

            return true;
        }
    }

    /// <summary>Adds a component. In a running game it is created at once if the entity is active.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Entity is not null) throw new InvalidOperationException("A component belongs to one entity only.");
        component.Entity = this;
        _components.Add(component);
        Game?.Attach(component);
        return component;
    }

    /// <summary>Adds a new component of the type, created with its parameterless constructor.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of the given type, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed) return t;
        }

        return null;
    }

    /// <summary>The first component of the type on this entity or its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeSelf) return null;
        var own = Get<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.Entity.GetInChildren<T>(includeInactive);
            if (found is not null) return found;
        }

        return null;
    }

    /// <summary>The first component of the type on this entity or one of its ancestors.</summary>
    public T? GetInParents<T>() where T : class
    {
        for (var e = this; e is not null; e = e.Transform.Parent?.Entity)
        {
            var found = e.Get<T>();
            if (found is not null) return found;
        }

        return null;
    }

    /// <summary>Appends every component of the type on this entity and its descendants.</summary>
    public void GetAllInChildren<T>(List<T> into, bool includeInactive = true) where T : class
    {
        if (!includeInactive && !_activeSelf) return;
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed) into.Add(t);
        }

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++) children[i].Entity.GetAllInChildren(into, includeInactive);
    }

    /// <summary>Switches the entity on or off; components hear about it when the hierarchy's state changes.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        var before = ActiveInHierarchy;
        _activeSelf = active;
        if (Game is not null && before != ActiveInHierarchy) Game.OnActiveChanged(this, !before);
    }

    /// <summary>Finds a descendant entity by name.</summary>
    public Entity? FindChild(string name) => Transform.Find(name)?.Entity;

    internal void OnParentChanged()
    {
        if (Game is null) return;
        Game.OnHierarchyChanged(this);
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    /// <inheritdoc/>
    public override string ToString() => Name;
}
