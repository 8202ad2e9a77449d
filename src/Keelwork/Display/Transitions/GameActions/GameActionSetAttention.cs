/*
 * Resolves the target at each execution and writes the configured value, not a toggle, to its
 * animator, so repeating the action leaves the same state.
 */
using Engine.Animation;
using Engine.Serialization;
using Keelwork.Structure.GameActions;

namespace Keelwork.Display.Transitions.GameActions;

/// <summary>Sets the target animator's "Attention" bool.</summary>
public sealed class GameActionSetAttention : GameActionTarget
{
    public const string AttentionParameter = "Attention";

    [SerializeField]
    private bool _attention = true;

    public bool Attention
    {
        get => _attention;
        set => _attention = value;
    }

    protected override void Execute(bool isStart)
    {
        var target = GameActionHelper.ResolveTarget(TargetType, this, Target, true);
        // A null target, or one without an animator, ends the chain and nothing is set.
        target?.GetComponent<Animator>()?.SetBool(AttentionParameter, _attention);
    }
}
