namespace Engine.UI;

/// <summary>Recognises the markup tags that rich text understands: b, i, color=..., size=... and their closing forms.</summary>
public static class RichTextMarkup
{
    private static readonly string[] s_tagNames = ["b", "i", "color", "size"];

    /// <summary>The length of a recognised tag starting at <paramref name="index"/>, or 0 when there is none.</summary>
    public static int TagLength(string text, int index)
    {
        if (text[index] != '<')
        {
            return 0;
        }

        int close = text.IndexOf('>', index + 1);
        if (close < 0)
        {
            return 0;
        }

        var inner = text.AsSpan(index + 1, close - index - 1);
        if (inner.StartsWith("/"))
        {
            inner = inner[1..];
        }
        else if (inner.IndexOf('=') is int equals and > 0)
        {
            inner = inner[..equals];
        }

        foreach (string name in s_tagNames)
        {
            if (inner.SequenceEqual(name))
            {
                return close - index + 1;
            }
        }

        return 0;
    }

    /// <summary>The parts of a recognised tag, brackets included: whether it closes, its name, and its value after "=" (quotes trimmed).</summary>
    public static void Split(ReadOnlySpan<char> tag, out bool closing, out ReadOnlySpan<char> name, out ReadOnlySpan<char> value)
    {
        var inner = tag[1..^1];
        closing = inner.StartsWith("/");
        if (closing)
        {
            inner = inner[1..];
        }

        int equals = inner.IndexOf('=');
        name = equals < 0 ? inner : inner[..equals];
        value = equals < 0 ? [] : inner[(equals + 1)..].Trim().Trim('"');
    }
}
