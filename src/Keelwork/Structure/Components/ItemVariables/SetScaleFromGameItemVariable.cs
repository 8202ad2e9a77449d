using System.Numerics;
using Engine.Diagnostics;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>Stretches a pattern piece's model along its local z to its item's integer variable, and stores that length in the piece on its parent.</summary>
/// <remarks>
/// Works once, when created, in place of the base creation hook; its runs do nothing. The model reaches back from
/// the parent's origin, so lengths 1 to 6 also move it to half its length behind; other lengths leave its position.
/// </remarks>
public abstract class SetScaleFromGameItemVariable<T> : SetFromGameItemVariable<T>
    where T : GameItem
{
    private const int LongestPlacedLength = 6;

    protected override void Awake()
    {
        if (GameItem?.Variables.GetInt(Tag) is not { } variable)
        {
            return;
        }

        int length = variable.Value;
        Transform.LocalScale = new Vector3(0.2f, 0.5f, length + 0.2f);
        if (Transform.Parent?.GameObject.GetComponent<IStretchablePiece>() is { } piece)
        {
            piece.Length = length;
        }
        else
        {
            Log.Error($"{GetType().Name} on {GameObject.Name}: the parent has no piece to take the length {length}.");
        }

        if (length is >= 1 and <= LongestPlacedLength)
        {
            Transform.LocalPosition = new Vector3(0f, 0f, -length / 2f);
        }
    }

    protected override void RunMethod(bool isStart)
    {
    }
}
