using Engine.Serialization;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>Places its object at its item's vector variable, in world space or relative to its parent.</summary>
/// <remarks>A missing variable is warned about and leaves the object where it is.</remarks>
public abstract class SetPositionFromGameItemVariable<T> : SetFromGameItemVariable<T>
    where T : GameItem
{
    [SerializeField]
    private PositionModeType _positionMode = PositionModeType.Global;

    public PositionModeType PositionMode
    {
        get => _positionMode;
        set => _positionMode = value;
    }

    protected override void RunMethod(bool isStart)
    {
        if (VectorVariable() is not { } value)
        {
            return;
        }

        if (_positionMode == PositionModeType.Local)
        {
            Transform.LocalPosition = value;
        }
        else
        {
            Transform.Position = value;
        }
    }
}
