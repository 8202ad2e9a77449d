namespace Keelwork.UI.Buttons;

/// <summary>Where an unlock dialog's picture comes from.</summary>
public enum DialogSpriteType
{
    None = 0,
    FromGameItem = 1,
    Custom = 2,
}
