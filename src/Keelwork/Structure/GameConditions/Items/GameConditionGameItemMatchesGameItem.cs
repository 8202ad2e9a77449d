using Engine.Core;
using Engine.Serialization;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.GameConditions.Items;

/// <summary>Met when two contexts choose items of the same number from the same manager, such as the selected and the looped one.</summary>
public sealed class GameConditionGameItemMatchesGameItem : GameConditionGameItemContextSelectableType
{
    [SerializeField]
    private GameItemContext _secondContext = new();

    [NonSerialized]
    private GameItem? _secondGameItem;

    public GameItemContext SecondContext
    {
        get => _secondContext;
        set => _secondContext = value;
    }

    public GameItem? SecondGameItem
    {
        get
        {
            _secondGameItem = Resolve(_secondContext, _secondGameItem);
            return _secondGameItem;
        }
        set => _secondGameItem = value;
    }

    public override bool IsConditionMet() => GameItem is { } first && SecondGameItem is { } second && first.Number == second.Number;

    /// <summary>Element 0 is the first context's referenced component, element 1 the second's.</summary>
    public override void SetObjectReferences(EngineObject?[]? references)
    {
        if (references is { Length: 2 })
        {
            Context.ReferencedGameItemContextBase = references[0] as GameItemContextBase;
            _secondContext.ReferencedGameItemContextBase = references[1] as GameItemContextBase;
            return;
        }

        base.SetObjectReferences(references);
    }

    public override EngineObject?[]? GetObjectReferences() =>
        [Context.ReferencedGameItemContextBase, _secondContext.ReferencedGameItemContextBase];
}
