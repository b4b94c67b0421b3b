using System.Numerics;

namespace Homestead.Platform.Ui;

/// <summary>
/// A button showing the chosen option; a click opens the option list above everything else, a click on an option
/// chooses it and a click anywhere else closes the list. Options are named "{name}Option{index}".
/// </summary>
public sealed class UiDropdown : UiButton
{
    private const float RowHeight = 64f;
    private const float ListPadding = 8f;

    private int _value;
    private UiNode? _list;

    /// <summary>Creates a closed drop-down over the options (a copy), showing the first one.</summary>
    public UiDropdown(string name, IEnumerable<string>? options = null)
        : base(name)
    {
        Color = UiPalette.PanelRaised;
        Options = new List<string>(options ?? []);
        Caption = Add(new UiText(name + "Caption") { Horizontal = HorizontalAlignment.Left });
        Caption.Stretch(20f, 0f, 70f, 0f);
        Arrow = Add(new UiImage(name + "Arrow", UiPalette.Accent, SpriteKit.ArrowDown) { RaycastTarget = false, PreserveAspect = true });
        Arrow.Place(UiAnchor.Right, new Vector2(-20f, 0f), new Vector2(36f, 36f));
    }

    /// <summary>The option texts; the value is an index into them.</summary>
    public List<string> Options { get; }

    /// <summary>Shows the chosen option's text.</summary>
    public UiText Caption { get; }

    /// <summary>The down arrow at the right end.</summary>
    public UiImage Arrow { get; }

    /// <summary>The option list is showing.</summary>
    public bool IsOpen => _list is not null;

    /// <summary>The chosen option's index; setting it raises <see cref="ValueChanged"/> when it changes.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueWithoutNotify(value);
            // Compares after clamping: with 3 options and index 2 chosen, setting 7 raises
            // nothing.
            if (_value != before) ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>The chosen option changed, by a click on the list or by setting <see cref="Value"/>; gives the new index.</summary>
    public event Action<int>? ValueChanged;

    /// <summary>Chooses an option (clamped to the options) without raising <see cref="ValueChanged"/>.</summary>
    public void SetValueWithoutNotify(int value) => _value = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);

    /// <summary>Takes the option list away, if it is open.</summary>
    public void Close()
    {
        // Removing the blocker takes the panel and options with it; when the list is closed this
        // does nothing.
        _list?.Remove();
        _list = null;
    }

    /// <summary>Opens the option list, or closes it when open.</summary>
    protected internal override void OnClick(in UiPointerEvent e)
    {
        base.OnClick(e);
        if (!CanRespond) return;
        if (IsOpen) Close();
        else Open();
    }

    /// <summary>Updates the caption to the chosen option before drawing.</summary>
    protected internal override void EmitSelf(Canvas canvas, UiDrawList list, float opacity)
    {
        // Refreshed at each drawing, so edits to Options show without a call. The index is not
        // clamped when options are removed, hence the empty caption if it lies past the end.
        Caption.Text = _value < Options.Count ? Options[_value] : string.Empty;
        base.EmitSelf(canvas, list, opacity);
    }

    private void Open()
    {
        if (Canvas is not { } canvas) return;
        var blocker = new UiButton(Name + "Blocker") { Color = UiColor.Clear, SortOrder = int.MaxValue };
        blocker.Stretch();
        blocker.Clicked += Close;

        var rect = ComputeRect();
        var height = Options.Count * RowHeight + ListPadding * 2f;
        var bottom = rect.Y - height >= 0f ? rect.Y - height : rect.Y + rect.Height;
        var panel = blocker.Add(new UiPanel(Name + "List") { Color = UiPalette.PanelSolid });
        panel.Place(UiAnchor.BottomLeft, new Vector2(rect.X, bottom), new Vector2(rect.Width, height));

        for (var i = 0; i < Options.Count; i++)
        {
            var index = i;
            var chosen = i == _value;
            var option = panel.Add(new UiButton($"{Name}Option{i}", Options[i]) { Color = chosen ? UiPalette.Accent : UiColor.Clear, CornerRadius = 10f });
            option.Label!.Color = chosen ? UiPalette.TextOnAccent : UiPalette.Text;
            option.Label.Horizontal = HorizontalAlignment.Left;
            option.AnchorMin = UiAnchor.TopLeft;
            option.AnchorMax = UiAnchor.TopRight;
            option.Pivot = UiAnchor.Top;
            option.OffsetMin = new Vector2(ListPadding, -ListPadding - (i + 1) * RowHeight);
            option.OffsetMax = new Vector2(-ListPadding, -ListPadding - i * RowHeight);
            option.Clicked += () =>
            {
                Close();
                Value = index;
            };
        }

        canvas.Root.Add(blocker);
        _list = blocker;
    }
}
