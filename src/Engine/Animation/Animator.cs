using Engine.Core;
using Engine.Serialization;

namespace Engine.Animation;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object; the model keeps which controller is in force, its
/// parameters, its playback speed and the state it is in.
/// </summary>
/// <remarks>
/// The model does not step a state machine: <see cref="Play"/> enters a state, and whatever drives the
/// controller (a backend, a test) moves <see cref="CurrentStateNormalizedTime"/> and <see cref="IsInTransition"/>.
/// </remarks>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, bool> _bools = new(StringComparer.Ordinal);
    private readonly HashSet<string> _triggers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _integers = new(StringComparer.Ordinal);

    [SerializeField]
    private AnimatorController? _runtimeAnimatorController;

    [SerializeField]
    private float _speed = 1f;

    public AnimatorController? RuntimeAnimatorController
    {
        get => _runtimeAnimatorController;
        set => _runtimeAnimatorController = value;
    }

    public float Speed
    {
        get => _speed;
        set => _speed = value;
    }

    /// <summary>The name of the state playing; empty before any state was entered.</summary>
    public string CurrentStateName { get; private set; } = string.Empty;

    /// <summary>How far the current state has played: 0 at its start, 1 at its end, above 1 when it loops on.</summary>
    public float CurrentStateNormalizedTime { get; set; }

    /// <summary>Whether the controller is blending from one state into another.</summary>
    public bool IsInTransition { get; set; }

    /// <summary>Enters the state of that name from its start.</summary>
    public void Play(string stateName)
    {
        ArgumentNullException.ThrowIfNull(stateName);
        CurrentStateName = stateName;
        CurrentStateNormalizedTime = 0f;
        IsInTransition = false;
    }

    public bool IsInState(string stateName) => string.Equals(CurrentStateName, stateName, StringComparison.Ordinal);

    public void SetBool(string name, bool value) => _bools[name] = value;

    /// <summary>The bool parameter of that name; false when never set.</summary>
    public bool GetBool(string name) => _bools.TryGetValue(name, out bool value) && value;

    public void SetInteger(string name, int value) => _integers[name] = value;

    /// <summary>The integer parameter of that name; 0 when never set.</summary>
    public int GetInteger(string name) => _integers.GetValueOrDefault(name);

    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    /// <summary>Whether the trigger of that name is set and not yet consumed or reset.</summary>
    public bool IsTriggerSet(string name) => _triggers.Contains(name);
}
