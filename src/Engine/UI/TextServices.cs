using Engine.Core;

namespace Engine.UI;

/// <summary>The context's font metrics and default font; the backend replaces the measurer with one reading real fonts.</summary>
public sealed class TextServices
{
    public static TextServices Current => EngineContext.Current.Service<TextServices>();

    public ITextMeasurer Measurer { get; set; } = new HeadlessTextMeasurer();

    /// <summary>The font of texts that name none; its empty path stands for the backend's built-in font.</summary>
    public Font DefaultFont { get; set; } = new("Default", string.Empty);
}
