namespace Homestead.Platform.Ui;

/// <summary>
/// One visible thing the interface drew in a frame, as a dump lists it: draw order, the node's name, what it is
/// ("text", "image" or "panel"), its rectangle in window pixels (for text, the drawn glyphs' box, cut to any clip),
/// whether it is drawn fully opaque, and for text the string shown.
/// </summary>
public readonly record struct UiDumpNode(int Order, string Name, string Kind, UiRect Rect, bool Opaque, string? Text);
