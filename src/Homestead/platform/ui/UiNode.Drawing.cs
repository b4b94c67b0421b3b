namespace Homestead.Platform.Ui;

public partial class UiNode
{
    /// <summary>The factor this node applies to its subtree's opacity (a group's opacity; 1 otherwise).</summary>
    protected internal virtual float SubtreeOpacity => 1f;

    /// <summary>Appends this node's own commands; <paramref name="opacity"/> is the product of the groups above.</summary>
    protected internal virtual void EmitSelf(Canvas canvas, UiDrawList list, float opacity) { }

    private const float FadedOut = 0.002f;

    /// <summary>Whether the node is drawn at all: it and every node above it are active and none is faded out.</summary>
    public bool IsDrawn
    {
        get
        {
            for (var n = this; n is not null; n = n.Parent)
            {
                if (!n.Active || n.SubtreeOpacity <= FadedOut) return false;
            }

            return true;
        }
    }

    internal void Draw(Canvas canvas, UiDrawList list, float opacity)
    {
        if (!Active) return;
        var own = opacity * SubtreeOpacity;
        if (own <= FadedOut) return;
        list.Current = this;
        EmitSelf(canvas, list, own);
        if (_children.Count == 0) return;
        var clip = ClipsChildren;
        if (clip) list.PushClip(canvas.ToScreen(Rect));
        foreach (var child in _children) child.Draw(canvas, list, own);
        if (clip) list.PopClip();
    }
}
