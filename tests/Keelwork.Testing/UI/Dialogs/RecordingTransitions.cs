using Engine.Core;
using Keelwork.Display.Transitions;

namespace Keelwork.Tests.UI.Dialogs;

/// <summary>A transition runner that answers fixed times and records the objects it was asked to transition.</summary>
public sealed class RecordingTransitions(float inSeconds, float outSeconds) : IObjectTransitions
{
    public List<GameObject> In { get; } = [];

    public List<GameObject> Out { get; } = [];

    public float TransitionIn(GameObject target)
    {
        In.Add(target);
        return inSeconds;
    }

    public float TransitionOut(GameObject target)
    {
        Out.Add(target);
        return outSeconds;
    }
}
