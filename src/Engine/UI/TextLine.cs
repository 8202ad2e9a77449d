namespace Engine.UI;

/// <summary>One laid-out line: a range of the source string (markup included) and its measured width.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);
