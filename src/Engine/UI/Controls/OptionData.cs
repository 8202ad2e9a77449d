using Engine.Rendering;

namespace Engine.UI.Controls;

/// <summary>One entry of a <see cref="Dropdown"/>: a text and an optional picture.</summary>
[Serializable]
public sealed class OptionData
{
    public string Text = string.Empty;
    public Sprite? Image;

    public OptionData()
    {
    }

    public OptionData(string text, Sprite? image = null)
    {
        Text = text;
        Image = image;
    }
}
