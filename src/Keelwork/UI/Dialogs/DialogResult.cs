namespace Keelwork.UI.Dialogs;

/// <summary>How a dialog was closed.</summary>
public enum DialogResult
{
    Ok = 0,
    Cancel = 1,
    Yes = 2,
    No = 3,
    Custom = 4,
}
