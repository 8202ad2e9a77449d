using System.Text;

namespace Engine.Raylib.Text;

/// <summary>Tells which script a text needs its font for.</summary>
internal static class ScriptClassifier
{
    public static TextScript Of(int codepoint) => codepoint switch
    {
        < 0x0250 => TextScript.Latin,
        >= 0x0250 and < 0x0370 => TextScript.Latin, // IPA and spacing modifiers
        >= 0x0370 and < 0x0400 => TextScript.Greek,
        >= 0x0400 and < 0x0530 => TextScript.Cyrillic,
        >= 0x1E00 and < 0x1F00 => TextScript.Latin,
        >= 0x1F00 and < 0x2000 => TextScript.Greek,
        >= 0x2000 and < 0x2E80 => TextScript.Latin, // punctuation, symbols, arrows: the Latin font has them
        >= 0x3040 and < 0x3100 => TextScript.Kana,
        >= 0x31F0 and < 0x3200 => TextScript.Kana,
        >= 0xFF65 and < 0xFFA0 => TextScript.Kana,
        >= 0x1100 and < 0x1200 => TextScript.Hangul,
        >= 0x3130 and < 0x3190 => TextScript.Hangul,
        >= 0xAC00 and < 0xD7B0 => TextScript.Hangul,
        >= 0x2E80 and < 0xA000 => TextScript.Han, // radicals, CJK symbols, unified ideographs
        >= 0xF900 and < 0xFB00 => TextScript.Han,
        >= 0xFF00 and < 0xFF65 => TextScript.Han, // full-width forms
        >= 0x20000 and < 0x32000 => TextScript.Han,
        _ => TextScript.Other,
    };

    /// <summary>
    /// The script whose font draws the whole text: kana or hangul over Han (Japanese and Korean mix in Han characters),
    /// any CJK over the rest (CJK fonts carry Latin too), then a script without a font, Cyrillic, Greek, and Latin last.
    /// </summary>
    public static TextScript Of(string text)
    {
        bool han = false, greek = false, cyrillic = false, other = false;
        foreach (Rune rune in text.EnumerateRunes())
        {
            switch (Of(rune.Value))
            {
                case TextScript.Kana:
                    return TextScript.Kana;
                case TextScript.Hangul:
                    return TextScript.Hangul;
                case TextScript.Han:
                    han = true;
                    break;
                case TextScript.Greek:
                    greek = true;
                    break;
                case TextScript.Cyrillic:
                    cyrillic = true;
                    break;
                case TextScript.Other:
                    other = true;
                    break;
            }
        }

        return han ? TextScript.Han
            : other ? TextScript.Other
            : cyrillic ? TextScript.Cyrillic
            : greek ? TextScript.Greek
            : TextScript.Latin;
    }
}
