using Engine.Core;
using Engine.Serialization;
using Keelwork.Core.Helpers;
using Keelwork.Core.Messaging;
using Keelwork.Structure.Colliders;
using Keelwork.Structure.GameActions;
using Keelwork.Structure.GameConditions;

namespace Keelwork.Structure.Components;

/// <summary>Watches a list of game conditions once per frame and runs one of two action lists whenever their AND changes.</summary>
/// <remarks>
/// At start it initialises the conditions and both lists, registers for the game manager's per-frame message and
/// runs the list for the current result with the start flag set. After that a list runs only when the result
/// differs from the last one, at most once per frame. Unregisters when destroyed; without a game manager only
/// the start run happens.
/// </remarks>
public sealed class ConditionalAction : Behaviour
{
    [SerializeField]
    private GameConditionReference[] _conditionReferences = [];

    [SerializeField]
    private GameActionReference[] _actionReferencesConditionMet = [];

    [SerializeField]
    private SceneObjectEvent _actionReferencesConditionMetCallback = new();

    [SerializeField]
    private GameActionReference[] _actionReferencesConditionNotMet = [];

    [SerializeField]
    private SceneObjectEvent _actionReferencesConditionNotMetCallback = new();

    [NonSerialized]
    private bool _lastResult;

    [NonSerialized]
    private MessageHandler? _handler;

    public GameConditionReference[] ConditionReferences
    {
        get => _conditionReferences;
        set => _conditionReferences = value ?? [];
    }

    public GameActionReference[] ActionReferencesConditionMet
    {
        get => _actionReferencesConditionMet;
        set => _actionReferencesConditionMet = value ?? [];
    }

    public SceneObjectEvent ActionReferencesConditionMetCallback
    {
        get => _actionReferencesConditionMetCallback;
        set => _actionReferencesConditionMetCallback = value ?? new();
    }

    public GameActionReference[] ActionReferencesConditionNotMet
    {
        get => _actionReferencesConditionNotMet;
        set => _actionReferencesConditionNotMet = value ?? [];
    }

    public SceneObjectEvent ActionReferencesConditionNotMetCallback
    {
        get => _actionReferencesConditionNotMetCallback;
        set => _actionReferencesConditionNotMetCallback = value ?? new();
    }

    public void RunMethod(bool isStart)
    {
        bool met = ConditionHelper.AreAllConditionsMet(_conditionReferences);
        if (!isStart && met == _lastResult)
        {
            return;
        }

        _lastResult = met;
        if (met)
        {
            GameActionHelper.ExecuteActions(_actionReferencesConditionMet, isStart, this);
            _actionReferencesConditionMetCallback.Invoke(GameObject);
        }
        else
        {
            GameActionHelper.ExecuteActions(_actionReferencesConditionNotMet, isStart, this);
            _actionReferencesConditionNotMetCallback.Invoke(GameObject);
        }
    }

    protected override void Start()
    {
        ConditionHelper.InitialiseConditions(_conditionReferences, this);
        GameActionHelper.InitialiseActions(_actionReferencesConditionMet, this);
        GameActionHelper.InitialiseActions(_actionReferencesConditionNotMet, this);
        _handler = OnMessage;
        ConditionHelper.AddListeners(_conditionReferences, _handler);
        RunMethod(true);
    }

    protected override void OnDestroy()
    {
        if (_handler is not null)
        {
            ConditionHelper.RemoveListeners(_conditionReferences, _handler);
        }
    }

    private bool OnMessage(Message message)
    {
        RunMethod(false);
        return true;
    }
}
