namespace Homestead.Platform.Ui;

/// <summary>
/// One rectangle of the interface tree. Children are drawn in order (later ones on top) and hit first;
/// <see cref="SortOrder"/> lets a child keep its place above or below siblings added later.
/// A node draws nothing itself; its subclasses are the images, texts and controls.
/// </summary>
public partial class UiNode
{
    private readonly List<UiNode> _children = new();
    private int _sortOrder;

    /// <summary>Creates a detached node with the name, for finding it later.</summary>
    public UiNode(string name)
    {
        Name = name;
    }

    /// <summary>The name that <see cref="Canvas.Find(string)"/> looks for; need not be unique.</summary>
    public string Name { get; set; }

    /// <summary>The node this one is a child of, or null for a root or a detached node.</summary>
    public UiNode? Parent { get; private set; }

    /// <summary>The children in drawing order: later ones are drawn on top and hit first.</summary>
    public IReadOnlyList<UiNode> Children => _children;

    /// <summary>Whether this node and its subtree take part in drawing and hit testing.</summary>
    public bool Active { get; set; } = true;

    /// <summary>Active itself and under active parents.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var n = this; n is not null; n = n.Parent)
            {
                if (!n.Active) return false;
            }

            return true;
        }
    }

    /// <summary>Whether a pointer over this node's rectangle stops here (the press then bubbles up to a handler).</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>On a child of the canvas root: kept when another scene loads.</summary>
    public bool SurvivesLoads { get; set; }

    /// <summary>Children with a higher order are drawn above (and hit before) siblings with a lower one.</summary>
    public int SortOrder
    {
        get => _sortOrder;
        set
        {
            if (_sortOrder == value) return;
            _sortOrder = value;
            if (Parent is not { } parent) return;
            parent._children.Remove(this);
            parent.Insert(this);
        }
    }

    /// <summary>The canvas this node is shown on, or null while it is detached.</summary>
    public Canvas? Canvas
    {
        get
        {
            var n = this;
            while (n.Parent is not null) n = n.Parent;
            return n.RootOf;
        }
    }

    internal Canvas? RootOf { get; init; }

    /// <summary>Adds a child at the end of its sort order and returns it.</summary>
    public T Add<T>(T child) where T : UiNode
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>
    /// Moves the node under another parent (or detaches it with null). With <paramref name="keepScreenRect"/>
    /// its offsets are recomputed so that it stays where it is on screen.
    /// </summary>
    public void SetParent(UiNode? parent, bool keepScreenRect = false)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent!.Name}'.");
        }

        var rect = keepScreenRect ? ComputeRect() : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?.Insert(this);
        if (keepScreenRect) SetRect(rect);
    }

    /// <summary>Detaches the node (and its subtree) from the tree.</summary>
    public void Remove() => SetParent(null);

    /// <summary>Moves the node to the end of its siblings of the same sort order (drawn above them).</summary>
    public void SetAsLastSibling()
    {
        if (Parent is not { } parent) return;
        parent._children.Remove(this);
        parent.Insert(this);
    }

    /// <summary>This node or the first descendant (depth first, inactive ones included) with the name.</summary>
    public UiNode? Find(string name)
    {
        if (Name == name) return this;
        foreach (var child in _children)
        {
            var found = child.Find(name);
            if (found is not null) return found;
        }

        return null;
    }

    /// <summary>Whether this node is <paramref name="other"/> or one of its ancestors.</summary>
    public bool IsSelfOrAncestorOf(UiNode other)
    {
        for (var n = other; n is not null; n = n.Parent)
        {
            if (n == this) return true;
        }

        return false;
    }

    /// <summary>False when a group above this node has switched interaction off.</summary>
    public bool InteractableInHierarchy
    {
        get
        {
            for (var n = this; n is not null; n = n.Parent)
            {
                if (n is UiGroup { Interactable: false }) return false;
            }

            return true;
        }
    }

    private void Insert(UiNode child)
    {
        var index = _children.Count;
        while (index > 0 && _children[index - 1]._sortOrder > child._sortOrder) index--;
        _children.Insert(index, child);
    }

    /// <summary>The node's name, for debugging.</summary>
    public override string ToString() => Name;
}
