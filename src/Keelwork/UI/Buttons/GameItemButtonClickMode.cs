namespace Keelwork.UI.Buttons;

/// <summary>What a tap on an unlocked item button does.</summary>
public enum GameItemButtonClickMode
{
    /// <summary>Select the item and go on to the button's scene.</summary>
    ClickThrough = 0,

    /// <summary>Only select the item.</summary>
    Select = 1,
}
