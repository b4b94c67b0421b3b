using System.Text;
using Homestead.Platform.Input;

namespace Homestead.Platform.Ui;

/// <summary>
/// A one-line text box. A press focuses it; typed and pasted text goes in at the caret (control characters are
/// dropped, the character limit holds); Enter submits and ends the edit; Escape or a press elsewhere ends it.
/// </summary>
public sealed class UiInputField : UiImage
{
    private const float CaretWidth = 3f;

    private readonly StringBuilder _builder = new();
    private string _text = string.Empty;
    private int _caret;
    private double _focusTime;

    /// <summary>Creates an empty field that shows the placeholder text until something is typed.</summary>
    public UiInputField(string name, string placeholder = "")
        : base(name, UiPalette.PanelRaised)
    {
        CornerRadius = UiPalette.CornerRadius;
        TextNode = Add(new UiText(name + "Text") { Horizontal = HorizontalAlignment.Left, Effect = TextEffect.None });
        TextNode.Stretch(18f, 4f, 18f, 4f);
        Placeholder = Add(new UiText(name + "Placeholder", placeholder) { Horizontal = HorizontalAlignment.Left, Color = UiPalette.TextDim, Effect = TextEffect.None });
        Placeholder.Stretch(18f, 4f, 18f, 4f);
    }

    /// <summary>Shows the field's text.</summary>
    public UiText TextNode { get; }

    /// <summary>Shown while the field is empty.</summary>
    public UiText Placeholder { get; }

    /// <summary>The text; setting it keeps the limit, puts the caret at the end and raises <see cref="ValueChanged"/> on a change.</summary>
    public string Text
    {
        get => _text;
        set
        {
            var v = value ?? string.Empty;
            if (CharacterLimit > 0 && v.Length > CharacterLimit) v = v[..CutPoint(v, CharacterLimit)];
            SetText(v);
            _caret = _text.Length;
        }
    }

    /// <summary>Most chars the text may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Whether the field can be focused and edited.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself and not inside a group that switched interaction off.</summary>
    public bool CanEdit => Interactable && InteractableInHierarchy;

    /// <summary>The field has the keyboard.</summary>
    public bool IsFocused => Canvas?.Focused == this;

    /// <summary>Char index of the caret within the text.</summary>
    public int CaretIndex => _caret;

    /// <summary>The text changed, by typing, pasting, deleting or setting <see cref="Text"/>; gives the new text.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Enter was pressed; the edit ends right after.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost focus (Enter, Escape, a press elsewhere, or the field went away).</summary>
    public event Action<string>? EndEdit;

    /// <inheritdoc/>
    protected internal override bool HandlesPress => true;

    internal void FocusGained()
    {
        _focusTime = Canvas?.Time ?? 0d;
        _caret = _text.Length;
    }

    internal void FocusLost() => EndEdit?.Invoke(_text);

    internal void ReadKeyboard(InputState input)
    {
        if (!CanEdit) return;
        if (input.TypedText.Length > 0) Insert(input.TypedText);
        if (input.PastedText.Length > 0) Insert(input.PastedText);
        if (input.WasPressed(Key.Backspace)) DeleteBefore();
        if (input.WasPressed(Key.Delete)) DeleteAfter();
        if (input.WasPressed(Key.Left)) _caret = PreviousCaret(_caret);
        if (input.WasPressed(Key.Right)) _caret = NextCaret(_caret);
        if (input.WasPressed(Key.Home)) _caret = 0;
        if (input.WasPressed(Key.End)) _caret = _text.Length;
        if (input.WasPressed(Key.Enter))
        {
            Submitted?.Invoke(_text);
            Canvas?.Focus(null);
        }
        else if (input.WasPressed(Key.Escape))
        {
            Canvas?.Focus(null);
        }
    }

    /// <summary>Draws the box, shows the placeholder only while empty and unfocused, and blinks the caret while focused.</summary>
    protected internal override void EmitSelf(Canvas canvas, UiDrawList list, float opacity)
    {
        base.EmitSelf(canvas, list, opacity);
        var focused = canvas.Focused == this;
        Placeholder.Active = _text.Length == 0 && !focused;
        if (!focused || (canvas.Time - _focusTime) % 1d >= 0.5d) return;

        var textRect = TextNode.Rect;
        var x = textRect.X + MathF.Min(textRect.Width, canvas.TextMeasurer.Measure(_text.AsSpan(0, _caret), TextNode.Size, TextNode.Bold));
        var caret = new UiRect(x, textRect.Center.Y - TextNode.Size * 0.5f, CaretWidth, TextNode.Size);
        list.Fill(canvas.ToScreen(caret), UiPalette.Accent.Faded(opacity), 0f);
    }

    private void Insert(string typed)
    {
        _builder.Clear();
        _builder.Append(_text, 0, _caret);
        var added = 0;
        for (var i = 0; i < typed.Length;)
        {
            var length = TextCodepoints.Read(typed, i, out var cp);
            if (!TextCodepoints.IsInvisible(cp))
            {
                if (CharacterLimit > 0 && _text.Length + added + length > CharacterLimit) break;
                _builder.Append(typed, i, length);
                added += length;
            }

            i += length;
        }

        if (added == 0) return;
        _builder.Append(_text, _caret, _text.Length - _caret);
        _caret += added;
        SetText(_builder.ToString());
    }

    private void DeleteBefore()
    {
        if (_caret == 0) return;
        var from = PreviousCaret(_caret);
        SetText(_text.Remove(from, _caret - from));
        _caret = from;
    }

    private void DeleteAfter()
    {
        if (_caret >= _text.Length) return;
        SetText(_text.Remove(_caret, NextCaret(_caret) - _caret));
    }

    private int PreviousCaret(int i)
    {
        if (i <= 0) return 0;
        return i >= 2 && char.IsLowSurrogate(_text[i - 1]) && char.IsHighSurrogate(_text[i - 2]) ? i - 2 : i - 1;
    }

    private int NextCaret(int i)
    {
        if (i >= _text.Length) return _text.Length;
        return i + TextCodepoints.Read(_text, i, out _);
    }

    private void SetText(string text)
    {
        if (string.Equals(text, _text, StringComparison.Ordinal)) return;
        _text = text;
        _caret = Math.Min(_caret, _text.Length);
        TextNode.Text = text;
        ValueChanged?.Invoke(text);
    }

    /// <summary>The longest prefix length within the limit that does not split a surrogate pair.</summary>
    private static int CutPoint(string text, int limit) =>
        char.IsLowSurrogate(text[limit]) && char.IsHighSurrogate(text[limit - 1]) ? limit - 1 : limit;
}
