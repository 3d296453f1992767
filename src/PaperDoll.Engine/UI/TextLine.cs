namespace PaperDoll.Engine.UI;

/// <summary>One laid-out line: its text, where it starts in the content, and its measured width.</summary>
public readonly record struct TextLine(string Text, int Start, float Width);
