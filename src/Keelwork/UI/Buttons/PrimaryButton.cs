using Engine.Core;
using Engine.UI.Controls;

namespace Keelwork.UI.Buttons;

/// <summary>Marks the main button of a screen or dialog, drawn in the primary colour; Return presses it in the dialog on top.</summary>
public sealed class PrimaryButton : Behaviour
{
    /// <summary>Presses the one shown primary button under <paramref name="root"/>, as Return does; nothing when it shows none or several.</summary>
    public static void PressOnlyShown(GameObject root)
    {
        Button? only = null;
        foreach (var marker in root.GetComponentsInChildren<PrimaryButton>(includeInactive: false))
        {
            if (only is not null || marker.GetComponent<Button>() is not { } button)
            {
                return;
            }

            only = button;
        }

        only?.Press();
    }
}
