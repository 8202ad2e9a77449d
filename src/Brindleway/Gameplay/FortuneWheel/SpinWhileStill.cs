using Engine.Core;
using Engine.UI.Controls;

namespace Brindleway.Gameplay.FortuneWheel;

/// <summary>Lets the wheel's spin button be pressed only while the wheel stands still.</summary>
/// <remarks>A spin started during another would throw the first one's award away, so the button waits for the wheel.</remarks>
public sealed class SpinWhileStill : Behaviour
{
    public FortuneWheelManager? wheel;

    public Button? button;

    protected override void Update()
    {
        if (wheel.IsAlive() && button.IsAlive() && button.Interactable == wheel.isSpinning)
        {
            button.Interactable = !wheel.isSpinning;
        }
    }
}
