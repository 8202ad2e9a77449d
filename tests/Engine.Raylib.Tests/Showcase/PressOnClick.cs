using Engine.Core;
using Engine.UI;
using Engine.UI.Controls;

namespace Engine.Raylib.Tests.Showcase;

/// <summary>Presses the button on its object when the primary mouse button is released over it: pointer input from the window, tested end to end.</summary>
internal sealed class PressOnClick : Behaviour
{
    protected override void Update()
    {
        if (Engine.Input.Input.GetMouseButtonUp(0) && RectTransform.Of(GameObject).RectangleContainsScreenPoint(Engine.Input.Input.MousePosition))
        {
            GetComponent<Button>()!.Press();
        }
    }
}
