using System.Globalization;
using System.Text;
using System.Text.Unicode;

namespace Engine.Preferences;

/// <summary>
/// A strict reader of the JSON the preferences file is made of: objects, strings and numbers, as the JSON standard
/// writes them (no comments, no trailing commas). Anything else is a problem for the caller to report.
/// </summary>
/// <remarks>
/// Hand-read rather than through the general JSON library: the store is opened before the first frame, and the
/// library's first use costs the start more than reading this small file does.
/// </remarks>
internal ref struct PreferenceJsonReader(ReadOnlySpan<byte> json)
{
    private readonly ReadOnlySpan<byte> _json = json;
    private int _at;

    /// <summary>Where the reader stands, for a problem's description.</summary>
    public readonly int Position => _at;

    /// <summary>Takes <paramref name="mark"/> (one of <c>{ } : ,</c>) if it comes next after any whitespace.</summary>
    public bool TryTake(char mark)
    {
        SkipWhitespace();
        if (_at < _json.Length && _json[_at] == mark)
        {
            _at++;
            return true;
        }

        return false;
    }

    /// <summary>Whether a string comes next after any whitespace.</summary>
    public bool StringIsNext()
    {
        SkipWhitespace();
        return _at < _json.Length && _json[_at] == '"';
    }

    /// <summary>Whether nothing but whitespace is left.</summary>
    public bool IsAtEnd()
    {
        SkipWhitespace();
        return _at == _json.Length;
    }

    /// <summary>Reads a string with its escapes; false for anything else, or for text that is not well-formed UTF-8 or holds a lone surrogate.</summary>
    public bool TryReadString(out string text)
    {
        text = string.Empty;
        if (!StringIsNext())
        {
            return false;
        }

        int start = ++_at;
        int end = _json[start..].IndexOfAny((byte)'"', (byte)'\\');
        if (end >= 0 && _json[start + end] == '"' && TryDecode(_json.Slice(start, end), out text))
        {
            _at = start + end + 1;
            return true;
        }

        return TryReadEscapedString(out text);
    }

    /// <summary>Reads a number as the JSON standard spells it, giving its text for the caller to convert.</summary>
    public bool TryReadNumber(out ReadOnlySpan<byte> number)
    {
        number = default;
        SkipWhitespace();
        int start = _at;
        Take('-');
        if (Take('0'))
        {
            // A leading zero stands alone.
        }
        else if (!TakeDigits())
        {
            _at = start;
            return false;
        }

        if ((Take('.') && !TakeDigits()) || (TakeExponentMark() && !TakeDigits()))
        {
            _at = start;
            return false;
        }

        number = _json[start.._at];
        return true;
    }

    private static bool TryDecode(ReadOnlySpan<byte> utf8, out string text)
    {
        text = string.Empty;
        if (utf8.IndexOfAnyInRange((byte)0, (byte)0x1F) >= 0 || !Utf8.IsValid(utf8))
        {
            return false;
        }

        text = Encoding.UTF8.GetString(utf8);
        return true;
    }

    private bool TryReadEscapedString(out string text)
    {
        text = string.Empty;
        var builder = new StringBuilder();
        while (_at < _json.Length)
        {
            var rest = _json[_at..];
            int stop = rest.IndexOfAny((byte)'"', (byte)'\\');
            if (stop < 0 || !TryDecode(rest[..stop], out string run))
            {
                return false;
            }

            builder.Append(run);
            _at += stop + 1;
            if (rest[stop] == '"')
            {
                text = builder.ToString();
                return true;
            }

            if (!TryReadEscape(builder))
            {
                return false;
            }
        }

        return false;
    }

    // After a backslash: one escaped character, or a UTF-16 unit in hex that must not be half of a missing pair.
    private bool TryReadEscape(StringBuilder builder)
    {
        if (_at >= _json.Length)
        {
            return false;
        }

        char? simple = (char)_json[_at++] switch
        {
            '"' => '"',
            '\\' => '\\',
            '/' => '/',
            'b' => '\b',
            'f' => '\f',
            'n' => '\n',
            'r' => '\r',
            't' => '\t',
            _ => null,
        };
        if (simple is { } escaped)
        {
            builder.Append(escaped);
            return true;
        }

        if (_json[_at - 1] != 'u' || !TryReadHexUnit(out char unit))
        {
            return false;
        }

        if (char.IsLowSurrogate(unit))
        {
            return false;
        }

        if (char.IsHighSurrogate(unit))
        {
            if (!(Take('\\') && Take('u') && TryReadHexUnit(out char low) && char.IsLowSurrogate(low)))
            {
                return false;
            }

            builder.Append(unit).Append(low);
            return true;
        }

        builder.Append(unit);
        return true;
    }

    private bool TryReadHexUnit(out char unit)
    {
        unit = default;
        if (_at + 4 > _json.Length
            || !ushort.TryParse(_json.Slice(_at, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort value))
        {
            return false;
        }

        _at += 4;
        unit = (char)value;
        return true;
    }

    private bool Take(char expected)
    {
        if (_at < _json.Length && _json[_at] == expected)
        {
            _at++;
            return true;
        }

        return false;
    }

    // The exponent's letter and its sign, if any.
    private bool TakeExponentMark()
    {
        if (!Take('e') && !Take('E'))
        {
            return false;
        }

        _ = Take('+') || Take('-');
        return true;
    }

    private bool TakeDigits()
    {
        int start = _at;
        while (_at < _json.Length && char.IsAsciiDigit((char)_json[_at]))
        {
            _at++;
        }

        return _at > start;
    }

    private void SkipWhitespace()
    {
        while (_at < _json.Length && _json[_at] is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r')
        {
            _at++;
        }
    }
}
