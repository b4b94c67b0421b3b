using System.Text.Encodings.Web;
using System.Text.Json;

namespace Homestead.Platform.Ui;

/// <summary>Reads a frame's draw list back as the visible interface nodes, and writes them one JSON object a line.</summary>
public static class UiDump
{
    private const float OpaqueAlpha = 0.995f;
    private const string Ellipsis = "...";

    /// <summary>The visible nodes of the draw list, in drawing order; what a clip hides entirely is left out.</summary>
    public static List<UiDumpNode> Nodes(UiDrawList list)
    {
        var nodes = new List<UiDumpNode>();
        var clips = new Stack<UiRect>();
        foreach (ref readonly var c in list.Commands)
        {
            switch (c.Kind)
            {
                case UiDrawKind.PushClip:
                    clips.Push(clips.Count == 0 ? c.Rect : clips.Peek().Intersect(c.Rect));
                    continue;
                case UiDrawKind.PopClip:
                    if (clips.Count > 0) clips.Pop();
                    continue;
            }

            var rect = clips.Count == 0 ? c.Rect : clips.Peek().Intersect(c.Rect);
            if (rect.Width <= 0.5f || rect.Height <= 0.5f) continue;
            var name = c.Node?.Name ?? string.Empty;
            nodes.Add(c.Kind switch
            {
                UiDrawKind.Text => new UiDumpNode(nodes.Count, name, "text", rect, c.Color.A >= OpaqueAlpha, Shown(c)),
                UiDrawKind.Image when c.Sprite is not null => new UiDumpNode(nodes.Count, name, "image", rect, false, null),
                _ => new UiDumpNode(nodes.Count, name, "panel", rect, c.Color.A >= OpaqueAlpha && c.RadialFill >= 1f, null),
            });
        }

        return nodes;
    }

    /// <summary>Writes every visible node of the draw list as one JSON line.</summary>
    public static void Write(Stream stream, UiDrawList list)
    {
        // Names and texts stay readable in the file: only what JSON itself needs is escaped.
        var options = new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        foreach (var node in Nodes(list))
        {
            using (var json = new Utf8JsonWriter(stream, options))
            {
                json.WriteStartObject();
                json.WriteNumber("order", node.Order);
                json.WriteString("name", node.Name);
                json.WriteString("kind", node.Kind);
                json.WriteNumber("x", Pixels(node.Rect.X));
                json.WriteNumber("y", Pixels(node.Rect.Y));
                json.WriteNumber("w", Pixels(node.Rect.Width));
                json.WriteNumber("h", Pixels(node.Rect.Height));
                json.WriteBoolean("opaque", node.Opaque);
                if (node.Text is not null) json.WriteString("text", node.Text);
                json.WriteEndObject();
            }

            stream.WriteByte((byte)'\n');
        }
    }

    private static string Shown(in UiDrawCommand c)
    {
        var slice = c.Text.Span.Slice(c.TextStart, c.TextLength).ToString();
        return c.Ellipsis ? slice + Ellipsis : slice;
    }

    private static int Pixels(float value) => (int)MathF.Round(value);
}
