using Engine.Core;
using Engine.Serialization;
using Keelwork.Structure.GameActions;

namespace Keelwork.Structure.Components;

/// <summary>Runs a list of game actions at start, on every enable, or when a control calls <see cref="ExecuteActions"/>.</summary>
/// <remarks>
/// The actions are initialised at start. On the first enable, which comes before start, the list is initialised
/// by that first run, so the actions' delays already apply. Every run passes false as the start flag.
/// </remarks>
public sealed class RunGameActions : Behaviour
{
    [SerializeField]
    private AutomaticallyRunMode _automaticallyRun = AutomaticallyRunMode.Never;

    [SerializeField]
    private GameActionReference[] _actionReferences = [];

    public AutomaticallyRunMode AutomaticallyRun
    {
        get => _automaticallyRun;
        set => _automaticallyRun = value;
    }

    public GameActionReference[] ActionReferences
    {
        get => _actionReferences;
        set => _actionReferences = value ?? [];
    }

    public void ExecuteActions() => GameActionHelper.ExecuteActions(_actionReferences, false, this);

    protected override void Start()
    {
        GameActionHelper.InitialiseActions(_actionReferences, this);
        if (_automaticallyRun == AutomaticallyRunMode.OnStart)
        {
            ExecuteActions();
        }
    }

    protected override void OnEnable()
    {
        if (_automaticallyRun == AutomaticallyRunMode.OnEnable)
        {
            ExecuteActions();
        }
    }
}
