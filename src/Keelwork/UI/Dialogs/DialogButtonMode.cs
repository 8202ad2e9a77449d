namespace Keelwork.UI.Dialogs;

/// <summary>Which buttons a dialog shows.</summary>
public enum DialogButtonMode
{
    /// <summary>No button is touched: the dialog brings its own.</summary>
    Custom = 0,
    Ok = 1,
    OkCancel = 2,
    Cancel = 3,
    YesNo = 4,

    /// <summary>One text button per entry of the caller's list.</summary>
    Text = 5,
}
