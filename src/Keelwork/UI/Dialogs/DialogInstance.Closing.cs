using Engine.Core;
using Engine.Platform;
using Keelwork.Core.Helpers;
using Keelwork.Display.Transitions;

namespace Keelwork.UI.Dialogs;

public partial class DialogInstance
{
    public void DoneOk() => DoneWith(DialogResult.Ok, -1);

    public void DoneCancel() => DoneWith(DialogResult.Cancel, -1);

    public void DoneYes() => DoneWith(DialogResult.Yes, -1);

    public void DoneNo() => DoneWith(DialogResult.No, -1);

    public void DoneCustom(int index) => DoneWith(DialogResult.Custom, index);

    /// <summary>Closes without asking <see cref="DoneCheckCallback"/> and without changing <see cref="DialogResult"/>.</summary>
    /// <remarks>Does nothing while the dialog is closed or already closing, so a second press cannot close it twice.</remarks>
    public void Done()
    {
        if (!IsShown || _isClosing)
        {
            return;
        }

        _isClosing = true;
        float hideTime = IObjectTransitions.Current.TransitionOut(GameObject);
        _pendingStep = AfterUnscaled(hideTime, DoneFinished);
    }

    /// <summary>Completes a close: done callback, hide or destroy, uncount, then the swap target if any.</summary>
    public void DoneFinished()
    {
        if (!_isClosing)
        {
            return;
        }

        _isClosing = false;
        _pendingStep = null;
        DoneCallback?.Invoke(this);
        SceneObjectHelper.SetActiveSafe(_target, false);
        if (DestroyWhenDone)
        {
            Destroy(GameObject);
        }

        Uncount();
        IsShown = false;
        EngineContext.Current.Service<ReadySignals>().Signal("closed " + GameObject.Name);

        var swapTarget = SwapTarget;
        if (swapTarget is not null)
        {
            SwapTarget = null;
            swapTarget.Show(buttons: DialogButtonMode.Custom);
        }
    }

    /// <summary>Closes this dialog and shows <paramref name="other"/> once it has closed.</summary>
    public void SwapTo(DialogInstance other)
    {
        SwapTarget = other;
        Done();
    }

    // A dialog destroyed while open must not keep counting, or taps would stay blocked.
    protected override void OnDestroy() => Uncount();

    private void DoneWith(DialogResult result, int index)
    {
        if (!IsShown || _isClosing)
        {
            return;
        }

        if (DoneCheckCallback is not null && !DoneCheckCallback(this, result, index))
        {
            return;
        }

        DialogResult = result;
        if (result == DialogResult.Custom)
        {
            DialogResultCustom = index;
        }

        Done();
    }

    private void Uncount()
    {
        if (_isCounted)
        {
            _isCounted = false;
            DialogManager.Closed(this);
        }
    }
}
