using Engine.Core;
using Engine.Serialization;

namespace Engine.Animation;

/// <summary>Runs an <see cref="AnimatorController"/> on its object; the model keeps which controller is in force.</summary>
public sealed class Animator : Behaviour
{
    [SerializeField]
    private AnimatorController? _runtimeAnimatorController;

    public AnimatorController? RuntimeAnimatorController
    {
        get => _runtimeAnimatorController;
        set => _runtimeAnimatorController = value;
    }
}
