using System.Numerics;

namespace Homestead.Platform.Ui;

/// <summary>
/// The interface of one frame as a list of draw commands in window pixels. The canvas refills the same list
/// every frame; the backend only draws it, in order.
/// </summary>
public sealed class UiDrawList
{
    private UiDrawCommand[] _commands = new UiDrawCommand[256];
    private int _count;

    /// <summary>This frame's commands, to draw in order; valid until the canvas rebuilds the list.</summary>
    public ReadOnlySpan<UiDrawCommand> Commands => _commands.AsSpan(0, _count);

    /// <summary>Number of commands this frame.</summary>
    public int Count => _count;

    /// <summary>The node whose commands are being added; each command records it.</summary>
    internal UiNode? Current { get; set; }

    internal void Clear()
    {
        _count = 0;
        Current = null;
    }

    internal void Fill(UiRect rect, UiColor color, float cornerRadius)
    {
        ref var c = ref Add(UiDrawKind.Fill);
        c.Rect = rect;
        c.Color = color;
        c.CornerRadius = cornerRadius;
    }

    internal void Image(UiRect rect, UiColor color, Sprite? sprite, Vector2 uvMin, Vector2 uvMax, float radialFill = 1f, bool counterClockwise = false)
    {
        ref var c = ref Add(UiDrawKind.Image);
        c.Rect = rect;
        c.Color = color;
        c.Sprite = sprite;
        c.UvMin = uvMin;
        c.UvMax = uvMax;
        c.RadialFill = radialFill;
        c.RadialCounterClockwise = counterClockwise;
    }

    internal ref UiDrawCommand Text(UiRect lineBox, ReadOnlyMemory<char> text, int start, int length, float fontSize, UiColor color)
    {
        ref var c = ref Add(UiDrawKind.Text);
        c.Rect = lineBox;
        c.Text = text;
        c.TextStart = start;
        c.TextLength = length;
        c.FontSize = fontSize;
        c.Color = color;
        return ref c;
    }

    internal void PushClip(UiRect rect) => Add(UiDrawKind.PushClip).Rect = rect;

    internal void PopClip() => Add(UiDrawKind.PopClip);

    private ref UiDrawCommand Add(UiDrawKind kind)
    {
        if (_count == _commands.Length) Array.Resize(ref _commands, _commands.Length * 2);
        ref var c = ref _commands[_count++];
        c = default;
        c.Kind = kind;
        c.Node = Current;
        return ref c;
    }
}
