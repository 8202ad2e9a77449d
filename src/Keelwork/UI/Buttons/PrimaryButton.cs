using Engine.Core;

namespace Keelwork.UI.Buttons;

/// <summary>Marks the main button of a screen or dialog, drawn in the primary colour; Return presses it in the dialog on top.</summary>
public sealed class PrimaryButton : Behaviour
{
}
