using Engine.Core;
using Engine.UI.Controls;

namespace Brindleway.Gameplay.WorldSelection;

/// <summary>Keeps the page arrows of a snapping scroll view pressable only where there is a page to turn to.</summary>
public sealed class PageArrows : Behaviour
{
    public ScrollSnap? Snap;

    public Button? Previous;

    public Button? Next;

    protected override void LateUpdate()
    {
        if (!Snap.IsAlive())
        {
            return;
        }

        SetInteractable(Previous, Snap.CurrentPage > 0);
        SetInteractable(Next, Snap.CurrentPage < Snap.PageCount - 1);
    }

    private static void SetInteractable(Button? button, bool interactable)
    {
        if (button.IsAlive() && button.Interactable != interactable)
        {
            button.Interactable = interactable;
        }
    }
}
