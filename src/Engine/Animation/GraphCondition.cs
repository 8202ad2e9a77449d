namespace Engine.Animation;

/// <summary>A condition with its parameter resolved to the index it has in every animator that runs the controller.</summary>
internal readonly record struct GraphCondition(int Parameter, AnimatorConditionMode Mode, float Threshold)
{
    public bool Holds(float value) => Mode switch
    {
        AnimatorConditionMode.If => value != 0f,
        AnimatorConditionMode.IfNot => value == 0f,
        AnimatorConditionMode.Greater => value > Threshold,
        AnimatorConditionMode.Less => value < Threshold,
        AnimatorConditionMode.Equals => value == Threshold,
        AnimatorConditionMode.NotEqual => value != Threshold,
        _ => false,
    };
}
