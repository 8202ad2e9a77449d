namespace Engine.UI;

/// <summary>What a text kind asks of the measurer: the string, its font and how it breaks.</summary>
internal readonly record struct TextRequest(ITextMeasurer Measurer, string Text, Font Font, bool Wrap, bool RichText, float LineSpacing);
