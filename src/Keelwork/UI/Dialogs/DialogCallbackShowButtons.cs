using Engine.Core;
using Keelwork.Core.Helpers;

namespace Keelwork.UI.Dialogs;

/// <summary>Reveals the Ok button of the panel it sits in, for an animation event or control that ends a dialog's intro.</summary>
public sealed class DialogCallbackShowButtons : Behaviour
{
    public const string PanelName = "Panel";

    // Kept for the scenes that set it; the Ok button is the one revealed whatever it says.
    public DialogButtonMode Buttons = DialogButtonMode.Ok;

    public void ShowDialogButtons()
    {
        var panel = SceneObjectHelper.GetParentNamedObject(GameObject, PanelName);
        if (panel is not null)
        {
            SceneObjectHelper.SetActiveSafe(panel.FindInHierarchy(DialogInstance.OkButtonName, includeInactive: true), true);
        }
    }
}
