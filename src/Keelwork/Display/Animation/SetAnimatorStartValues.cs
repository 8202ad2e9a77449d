using Engine.Animation;
using Engine.Core;
using Engine.Diagnostics;

namespace Keelwork.Display.Animation;

/// <summary>Gives the animator on its object a start value for one integer parameter when the object is created.</summary>
/// <remarks>Only the first name and value pair is applied; further pairs are kept for the scenes but not used.</remarks>
public sealed class SetAnimatorStartValues : Behaviour
{
    public string[] IntValueNames = [];

    public int[] IntValueValues = [];

    protected override void Awake()
    {
        if (IntValueNames.Length == 0 || IntValueValues.Length == 0)
        {
            Log.Warning($"{GameObject.Name}: SetAnimatorStartValues needs at least one integer name and value; nothing was set.");
            return;
        }

        var animator = GetComponent<Animator>();
        if (animator is null)
        {
            Log.Warning($"{GameObject.Name}: SetAnimatorStartValues found no animator on its object; nothing was set.");
            return;
        }

        animator.SetInteger(IntValueNames[0], IntValueValues[0]);
    }
}
