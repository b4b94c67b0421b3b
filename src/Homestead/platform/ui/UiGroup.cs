namespace Homestead.Platform.Ui;

/// <summary>
/// A node whose opacity multiplies everything under it, and which can let pointers pass through its subtree
/// or make the controls in it ignore input.
/// </summary>
public sealed class UiGroup : UiNode
{
    private float _opacity = 1f;

    /// <summary>Creates a fully opaque group that blocks pointers and lets its controls respond.</summary>
    public UiGroup(string name)
        : base(name)
    {
    }

    /// <summary>0–1; multiplies the subtree's opacity. A group at 0 still blocks pointers unless told not to.</summary>
    public float Opacity
    {
        get => _opacity;
        set => _opacity = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When false, pointers pass through the whole subtree to whatever lies below.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When false, the controls in the subtree are still hit but do not respond.</summary>
    public bool Interactable { get; set; } = true;

    /// <inheritdoc/>
    protected internal override float SubtreeOpacity => _opacity;
}
