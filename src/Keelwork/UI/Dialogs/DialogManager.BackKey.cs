using Engine.Input;
using Engine.Time;
using Engine.UI.Controls;
using Keelwork.UI.Buttons;
using EngineInput = Engine.Input.Input;

namespace Keelwork.UI.Dialogs;

public partial class DialogManager
{
    private readonly List<DialogInstance> _open = [];
    private int _backKeyFrame = -1;

    /// <summary>Whether the back key belongs to the dialogs this frame: one is open, or one was just closed by it.</summary>
    /// <remarks>Screens that go back on the key ask this first, so one press never closes a dialog and leaves the screen too.</remarks>
    public static bool IsBackKeyTaken => Count > 0 || (Instance is { } manager && manager._backKeyFrame == GameTime.FrameCount);

    /// <summary>The dialog opened last of those still open, or null.</summary>
    public static DialogInstance? TopDialog => Instance is { _open.Count: > 0 } manager ? manager._open[^1] : null;

    /// <summary>Counts an opened dialog and remembers it as the top one.</summary>
    internal static void Opened(DialogInstance dialog)
    {
        Count++;
        if (Instance is { } manager)
        {
            manager._open.Remove(dialog);
            manager._open.Add(dialog);
            dialog.OpenedFrame = GameTime.FrameCount;
        }
    }

    internal static void Closed(DialogInstance dialog)
    {
        Count--;
        Instance?._open.Remove(dialog);
    }

    // The back key closes the top dialog as its Cancel and Return presses its primary button, unless that dialog opened on this very press.
    protected override void Update()
    {
        if (TopDialog is not { IsClosing: false } top || top.OpenedFrame == GameTime.FrameCount)
        {
            return;
        }

        if (EngineInput.IsBackPressed)
        {
            _backKeyFrame = GameTime.FrameCount;
            if (!CloseOpenList(top))
            {
                top.DoneCancel();
            }
        }
        else if (EngineInput.GetKeyDown(Key.Enter))
        {
            PrimaryButton.PressOnlyShown(top.GameObject);
        }
    }

    // An open drop-down list is the step nearest the player: the key closes it and leaves its dialog open.
    private static bool CloseOpenList(DialogInstance dialog)
    {
        foreach (var list in dialog.GetComponentsInChildren<Dropdown>())
        {
            if (list.IsExpanded)
            {
                list.Hide();
                return true;
            }
        }

        return false;
    }
}
