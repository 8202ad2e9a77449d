namespace Engine.Animation;

/// <summary>A named value of a controller that its transitions test; bools and triggers hold 0 or 1.</summary>
[Serializable]
public sealed class AnimatorParameter
{
    public string Name = string.Empty;

    public AnimatorParameterType Type;

    public float DefaultValue;
}
