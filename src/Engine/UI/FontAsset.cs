using Engine.Core;

namespace Engine.UI;

/// <summary>A swappable font for <see cref="AdvancedText"/>: a name and the font it draws with.</summary>
public sealed class FontAsset : NamedObject
{
    public FontAsset()
    {
    }

    public FontAsset(string name, Font font)
    {
        Name = name;
        Font = font;
    }

    /// <summary>The font; the context's default font when none is set.</summary>
    public Font? Font { get; set; }
}
