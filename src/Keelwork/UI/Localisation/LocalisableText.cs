using Engine.Serialization;

namespace Keelwork.UI.Localisation;

/// <summary>A text that is either written out or a localisation key looked up in the current language.</summary>
[Serializable]
public sealed class LocalisableText
{
    [SerializeField]
    private bool _isLocalised;

    [SerializeField]
    private string? _data;

    public LocalisableText(bool isLocalised, string? data)
    {
        _isLocalised = isLocalised;
        _data = data;
    }

    // For loading and copying, which fill the fields afterwards.
    private LocalisableText()
    {
    }

    public bool IsLocalised => _isLocalised;

    /// <summary>The key when <see cref="IsLocalised"/>, otherwise the text itself.</summary>
    public string? Data => _data;

    public static LocalisableText CreateLocalised(string? key) => new(true, key);

    public static LocalisableText CreateNonLocalised(string? text) => new(false, text);

    /// <summary>The text in <paramref name="language"/> (null: the current one); a missing key gives the key itself.</summary>
    public string? GetValue(string? language = null) =>
        _isLocalised ? GlobalLocalisation.GetText(_data ?? string.Empty, language, keyAsFallback: true) : _data;

    /// <summary>The text with its placeholders filled; a key without a text gives the key. A malformed format is logged and shown unformatted.</summary>
    public string? FormatValue(params object?[] arguments)
    {
        if (_isLocalised)
        {
            return GlobalLocalisation.FormatText(_data ?? string.Empty, arguments) ?? _data;
        }

        return _data is null ? null : LocalisedFormat.Apply(_data, arguments, _data);
    }

    /// <summary>True only for a key that is empty; a written-out text, even an empty one, is never an empty key.</summary>
    public bool IsKeyEmpty() => _isLocalised && string.IsNullOrEmpty(_data);
}
