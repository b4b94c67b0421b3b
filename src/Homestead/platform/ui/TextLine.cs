namespace Homestead.Platform.Ui;

/// <summary>One laid-out line: a slice of the text, its width, and whether it was cut short with an ellipsis.</summary>
internal readonly record struct TextLine(int Start, int Length, float Width, bool Ellipsis);
