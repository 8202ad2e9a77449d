using Engine.Core;
using Engine.Input;
using Engine.Time;
using Engine.UI.Controls;
using Keelwork.UI.Buttons;
using Keelwork.UI.Dialogs;
using EngineInput = Engine.Input.Input;

namespace Brindleway.Gameplay.Screens;

/// <summary>The keys of a panel over a level's end: Return presses the panel's one shown main button and Escape its <see cref="back"/> button.</summary>
/// <remarks>
/// Panels stack (the results, the wheel over them, a break card over that): only the one shown last answers, and not
/// in the frame it came on top, so the press that closed the panel above is not taken a second time. An open dialog
/// keeps the keys.
/// </remarks>
public sealed class PanelKeys : Behaviour
{
    /// <summary>What Escape presses; none leaves Escape to the panel itself.</summary>
    public Button? back;

    private static PanelKeyStack Stack => EngineContext.Current.Service<PanelKeyStack>();

    protected override void OnEnable() => Stack.Push(this);

    protected override void OnDisable() => Stack.Remove(this);

    protected override void Update()
    {
        if (!Stack.Answers(this) || DialogManager.IsBackKeyTaken)
        {
            return;
        }

        if (EngineInput.IsBackPressed)
        {
            if (back.IsAlive())
            {
                back.Press();
            }
        }
        else if (EngineInput.GetKeyDown(Key.Enter))
        {
            PrimaryButton.PressOnlyShown(GameObject);
        }
    }
}
