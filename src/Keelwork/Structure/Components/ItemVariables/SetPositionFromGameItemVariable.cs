using Engine.Diagnostics;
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
        if (GameItem is not { } item)
        {
            return;
        }

        if (item.Variables.GetVector3(Tag) is not { } variable)
        {
            Log.Warning($"{GetType().Name} on {GameObject.Name}: the item has no vector variable '{Tag}'.");
            return;
        }

        if (_positionMode == PositionModeType.Local)
        {
            Transform.LocalPosition = variable.Value;
        }
        else
        {
            Transform.Position = variable.Value;
        }
    }
}
