using Engine.Core;

namespace Keelwork.Display.Components;

/// <summary>Keeps its object facing another, after everything else has moved this frame.</summary>
public sealed class LookAtTransform : Behaviour
{
    public Transform? LookAtTansform;

    protected override void LateUpdate()
    {
        if (LookAtTansform.IsAlive())
        {
            Transform.LookAt(LookAtTansform);
        }
    }
}
