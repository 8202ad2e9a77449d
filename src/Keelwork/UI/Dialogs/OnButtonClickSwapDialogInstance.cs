using Keelwork.UI.Buttons;

namespace Keelwork.UI.Dialogs;

/// <summary>On a click, closes the open <see cref="Source"/> dialog and shows <see cref="Target"/> once it has closed.</summary>
public sealed class OnButtonClickSwapDialogInstance : OnButtonClick
{
    public DialogInstance? Source;

    public DialogInstance? Target;

    public override void OnClick()
    {
        if (Source is { IsShown: true } source && Target is not null)
        {
            source.SwapTo(Target);
        }
    }
}
