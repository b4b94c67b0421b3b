using System.Numerics;

namespace Homestead.Platform.Ui;

/// <summary>
/// The interface's surface: a tree of nodes laid out on a 1920×1080 reference area scaled to the window so that the
/// whole reference area always fits (height decides on wide windows, width on narrow ones; the other side grows).
/// Hit testing, pointer events and the per-frame draw list live here.
/// </summary>
public sealed partial class Canvas
{
    /// <summary>The size, in canvas units, that layouts are designed for and that always fits the window.</summary>
    public static readonly Vector2 ReferenceResolution = new(1920f, 1080f);

    private readonly UiDrawList _drawList = new();
    private Vector2 _screenSize = new(1280f, 720f);

    /// <summary>Creates an empty canvas with just its root node.</summary>
    public Canvas()
    {
        Root = new UiNode("Canvas") { RootOf = this };
    }

    /// <summary>The top of the tree; it always covers the whole canvas.</summary>
    public UiNode Root { get; }

    /// <summary>Window size in pixels.</summary>
    public Vector2 ScreenSize
    {
        get => _screenSize;
        set => _screenSize = Vector2.Max(value, Vector2.One);
    }

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale => MathF.Min(_screenSize.X / ReferenceResolution.X, _screenSize.Y / ReferenceResolution.Y);

    /// <summary>The canvas's size in canvas units: the reference size, one side grown to the window's shape.</summary>
    public Vector2 Size => _screenSize / Scale;

    /// <summary>The whole canvas in canvas units.</summary>
    public UiRect Bounds => new(0f, 0f, Size.X, Size.Y);

    /// <summary>Measures text for layout; the backend replaces the headless approximation with its font.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = new ApproximateTextMeasurer();

    /// <summary>Real seconds, for caret blinking; set by the interface system every frame.</summary>
    public double Time { get; set; }

    /// <summary>The first node with the name (depth first, inactive ones included), or null.</summary>
    public UiNode? Find(string name) => Root.Find(name);

    /// <summary>The first node with the name, which must exist and be of the type.</summary>
    public T Find<T>(string name) where T : UiNode => Root.Find(name) switch
    {
        T found => found,
        null => throw new ArgumentException($"There is no interface node called '{name}'.", nameof(name)),
        var other => throw new ArgumentException($"Interface node '{name}' is a {other.GetType().Name}, not a {typeof(T).Name}.", nameof(name)),
    };

    /// <summary>Drops the scene's interface: every child of the root not marked to survive loads, and all pointer state.</summary>
    public void ClearScene()
    {
        CancelAllPointers();
        PauseKeyPressesBack = false;
        for (var i = Root.Children.Count - 1; i >= 0; i--)
        {
            var child = Root.Children[i];
            if (!child.SurvivesLoads) child.Remove();
        }
    }

    /// <summary>Computes every active node's rectangle from the current offsets.</summary>
    public void Layout() => Root.LayoutRoot(Bounds);

    /// <summary>Lays out and appends every visible node's draw commands (window pixels) to the reused list.</summary>
    public UiDrawList BuildDrawList()
    {
        _drawList.Clear();
        Layout();
        Root.Draw(this, _drawList, 1f);
        return _drawList;
    }

    /// <summary>Canvas point (y up) to window pixels (y down).</summary>
    public Vector2 ToScreen(Vector2 canvasPoint)
    {
        var s = Scale;
        return new Vector2(canvasPoint.X * s, _screenSize.Y - canvasPoint.Y * s);
    }

    /// <summary>Window pixels (y down) to a canvas point (y up).</summary>
    public Vector2 ToCanvas(Vector2 screenPoint)
    {
        var s = Scale;
        return new Vector2(screenPoint.X / s, (_screenSize.Y - screenPoint.Y) / s);
    }

    /// <summary>Canvas rectangle to window pixels.</summary>
    public UiRect ToScreen(UiRect rect)
    {
        var s = Scale;
        return new UiRect(rect.X * s, _screenSize.Y - (rect.Y + rect.Height) * s, rect.Width * s, rect.Height * s);
    }

    /// <summary>The topmost raycast target under the canvas point, or null. Inactive nodes, groups that let
    /// pointers through and children outside a clipping parent are skipped.</summary>
    public UiNode? HitTest(Vector2 canvasPoint) => HitTest(Root, canvasPoint);

    private static UiNode? HitTest(UiNode node, Vector2 p)
    {
        if (!node.Active || node is UiGroup { BlocksRaycasts: false }) return null;
        var inside = node.Rect.Contains(p);
        if (node.ClipsChildren && !inside) return null;
        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var hit = HitTest(children[i], p);
            if (hit is not null) return hit;
        }

        return node.RaycastTarget && inside ? node : null;
    }
}
