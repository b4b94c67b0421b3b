namespace Homestead.Platform;

public partial class UiNode
{
    /// <summary>The factor this node applies to its subtree's opacity (a group's opacity; 1 otherwise).</summary>
    protected internal virtual float SubtreeOpacity => 1f;

    /// <summary>Appends this node's own commands; <paramref name="opacity"/> is the product of the groups above.</summary>
    protected internal virtual void EmitSelf(Canvas canvas, UiDrawList list, float opacity) { }

    internal void Draw(Canvas canvas, UiDrawList list, float opacity)
    {
        if (!Active) return;
        var own = opacity * SubtreeOpacity;
        if (own <= 0.002f) return;
        list.Current = this;
        EmitSelf(canvas, list, own);
        if (_children.Count == 0) return;
        var clip = ClipsChildren;
        if (clip) list.PushClip(canvas.ToScreen(Rect));
        foreach (var child in _children) child.Draw(canvas, list, own);
        if (clip) list.PopClip();
    }
}
