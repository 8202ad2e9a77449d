using Engine.Mathematics;
using Engine.Serialization;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>Turns its object to its item's vector variable as Euler angles in degrees, in world space or relative to its parent.</summary>
/// <remarks>A missing variable is warned about and leaves the object as it is.</remarks>
public abstract class SetRotationFromGameItemVariable<T> : SetFromGameItemVariable<T>
    where T : GameItem
{
    [SerializeField]
    private RotationModeType _rotationMode = RotationModeType.Global;

    public RotationModeType RotationMode
    {
        get => _rotationMode;
        set => _rotationMode = value;
    }

    protected override void RunMethod(bool isStart)
    {
        if (VectorVariable() is not { } value)
        {
            return;
        }

        var rotation = Rotation.Euler(value);
        if (_rotationMode == RotationModeType.Local)
        {
            Transform.LocalRotation = rotation;
        }
        else
        {
            Transform.Rotation = rotation;
        }
    }
}
