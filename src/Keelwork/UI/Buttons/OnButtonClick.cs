using Engine.Core;
using Engine.Diagnostics;
using Engine.UI.Controls;

namespace Keelwork.UI.Buttons;

/// <summary>The base of components that run one action when the button on their scene object is clicked.</summary>
/// <remarks>Hooks <see cref="OnClick"/> to the button when the component starts.</remarks>
public abstract class OnButtonClick : Behaviour
{
    public abstract void OnClick();

    protected override void Start()
    {
        var button = GetComponent<Button>();
        if (!button.IsAlive())
        {
            Log.Warning($"{GetType().Name} on '{GameObject.Name}' finds no button on its object, so clicks do nothing.");
            return;
        }

        button.OnClick.AddListener(OnClick);
    }
}
