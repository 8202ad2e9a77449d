using Engine.Serialization;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.GameActions;

/// <summary>An action on one named counter of a game item of a chosen kind, with an amount for each counter type.</summary>
/// <remarks>The counter is taken when the action is initialised; it stays null when the item has no counter of that name.</remarks>
public abstract class GameActionGameItemContextSelectableTypeCounter : GameActionGameItemContextSelectableType
{
    [SerializeField]
    private string _counter = string.Empty;

    [SerializeField]
    private int _intAmount;

    [SerializeField]
    private float _floatAmount;

    public string Counter
    {
        get => _counter;
        set => _counter = value;
    }

    public int IntAmount
    {
        get => _intAmount;
        set => _intAmount = value;
    }

    public float FloatAmount
    {
        get => _floatAmount;
        set => _floatAmount = value;
    }

    public GameItemCounter? CounterReference { get; private set; }

    protected override void OnInitialise() => CounterReference = GameItem?.GetCounter(_counter);
}
