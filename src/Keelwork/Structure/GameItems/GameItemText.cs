using Engine.Serialization;

namespace Keelwork.Structure.GameItems;

/// <summary>An item's name or description: a localisation key when localised, otherwise the literal text.</summary>
[Serializable]
public class GameItemText
{
    [SerializeField]
    private bool _isLocalised;

    [SerializeField]
    private string _data = string.Empty;

    public GameItemText()
    {
    }

    public GameItemText(bool isLocalised, string? data)
    {
        _isLocalised = isLocalised;
        _data = data ?? string.Empty;
    }

    public bool IsLocalised => _isLocalised;

    /// <summary>The key when localised, else the text itself.</summary>
    public string Data => _data;

    /// <summary>The text in the current language: a localised key's text (the key itself when it has none), or the literal.</summary>
    public string GetValue() => _isLocalised ? GameItemTexts.GetOrKey(_data) : _data;
}
