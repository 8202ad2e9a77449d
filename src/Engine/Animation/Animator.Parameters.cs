namespace Engine.Animation;

/// <summary>The animator's parameters: what its controller's transitions test.</summary>
public sealed partial class Animator
{
    public void SetBool(string name, bool value) => _parameters.Set(name, value ? 1f : 0f, AnimatorParameterType.Bool);

    /// <summary>The bool parameter of that name; false when never set.</summary>
    public bool GetBool(string name) => _parameters.Get(name) != 0f;

    public void SetInteger(string name, int value) => _parameters.Set(name, value, AnimatorParameterType.Int);

    /// <summary>The integer parameter of that name; 0 when never set.</summary>
    public int GetInteger(string name) => (int)_parameters.Get(name);

    public void SetFloat(string name, float value) => _parameters.Set(name, value, AnimatorParameterType.Float);

    /// <summary>The float parameter of that name; 0 when never set.</summary>
    public float GetFloat(string name) => _parameters.Get(name);

    /// <summary>Sets the trigger; it stays set until a transition that tests it fires, or it is reset.</summary>
    public void SetTrigger(string name) => _parameters.Set(name, 1f, AnimatorParameterType.Trigger);

    public void ResetTrigger(string name) => _parameters.Set(name, 0f, AnimatorParameterType.Trigger);

    /// <summary>Whether the trigger of that name is set and not yet consumed or reset.</summary>
    public bool IsTriggerSet(string name) => _parameters.Get(name) != 0f;
}
