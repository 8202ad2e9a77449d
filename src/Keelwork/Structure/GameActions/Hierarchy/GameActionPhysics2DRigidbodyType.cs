/*
 * Changes how a 2D rigid body is simulated by assigning the configured body type to it when the
 * action runs. The body is looked up on the resolved target at each execution, so nothing is
 * cached between runs.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.Physics;
using Engine.Serialization;

namespace Keelwork.Structure.GameActions.Hierarchy;

/// <summary>Sets the body type of the target's 2D rigid body.</summary>
public sealed class GameActionPhysics2DRigidbodyType : GameActionTarget
{
    [SerializeField]
    private RigidbodyType2D _bodyType;

    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set => _bodyType = value;
    }

    protected override void Execute(bool isStart)
    {
        var target = GameActionHelper.ResolveTarget(TargetType, this, Target, true);
        if (!target.IsAlive())
        {
            GameActionHelper.LogNoTarget(this);
            return;
        }

        var body = target.GetComponent<Rigidbody2D>();
        // A target without a body gets its own warning, which tells this case apart from a missing
        // target.
        if (body is null)
        {
            string ownerName = Owner.IsAlive() ? Owner.GameObject.Name : string.Empty;
            Log.Warning($"No rigidbody found for the action {GetType().Name} on {ownerName}");
            return;
        }

        body.BodyType = _bodyType;
    }
}
