using Engine.Core;

namespace Engine.Animation;

/// <summary>A state machine asset that an <see cref="Animator"/> runs; the model holds only its identity for now.</summary>
public sealed class AnimatorController : EngineObject
{
    public AnimatorController(string name) => Name = name;
}
