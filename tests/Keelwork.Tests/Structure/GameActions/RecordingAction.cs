/*
 * Supplies the probe action for the tests: Execute turns each run into one line of text, and the
 * other members count or keep what the engine hands over.
 */
using Engine.Core;
using Engine.Serialization;
using Engine.Time;
using Keelwork.Structure.GameActions;

namespace Keelwork.Tests.Structure.GameActions;

/// <summary>An action that notes every execution: its label, the start flag, the game time and the colliding object.</summary>
public sealed class RecordingAction : GameAction, IAfterLoad
{
    [SerializeField]
    private string _label = "unnamed";

    /// <summary>
    /// There is no setter, so a value other than 7 can only come from serialized data.
    /// </summary>
    [SerializeField]
    private int _amount = 7;

    public List<string> Executions { get; } = [];

    public int LoadCount { get; private set; }

    public EngineObject?[]? ReceivedReferences { get; private set; }

    public int ReferenceCalls { get; private set; }

    public string Label
    {
        get => _label;
        set => _label = value;
    }

    public int Amount => _amount;

    public GameObject? LastOwnObject { get; private set; }

    public static RecordingAction Make(string label, float delay = 0f)
    {
        var action = CreateInstance<RecordingAction>();
        action.Label = label;
        action.Delay = delay;
        return action;
    }

    public void OnAfterLoad() => LoadCount++;

    /// <summary>
    /// The array is kept as received, null included, and the base method isn't called.
    /// </summary>
    public override void SetObjectReferences(EngineObject?[]? references)
    {
        ReferenceCalls++;
        ReceivedReferences = references;
    }

    protected override void Execute(bool isStart)
    {
        // Resolved on each run, so it follows a change of owner and becomes null without one; the
        // warning is off to keep the log clear for tests.
        LastOwnObject = GameActionHelper.ResolveTarget(GameActionTargetType.ThisGameObject, this, null, logWarning: false);
        // Read when the action runs, not when it was requested, so a delayed run shows the context
        // in force at that moment.
        string colliding = InvocationContext?.CollidingObject?.Name ?? "-";
        Executions.Add($"{_label} {isStart} {GameTime.Time:0.00} {colliding}");
    }
}
