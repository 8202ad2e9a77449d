namespace Engine.Raylib.Text;

/// <summary>The writing systems the window picks fonts for; <see cref="Other"/> is anything no system font is looked up for.</summary>
public enum TextScript
{
    Latin,
    Greek,
    Cyrillic,
    Han,
    Kana,
    Hangul,
    Other,
}
