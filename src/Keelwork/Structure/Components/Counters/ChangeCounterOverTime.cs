using Engine.Serialization;
using Engine.Time;
using Keelwork.Core.Game;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;
using Keelwork.Structure.Levels;

namespace Keelwork.Structure.Components.Counters;

/// <summary>Lets one counter of its item grow or shrink by a rate per second of game time, by default only while a level runs.</summary>
/// <remarks>
/// An int counter gathers the fractions and steps by one once more than a whole one has gathered, at most one step
/// per frame. When the item changes, the new item's counter is taken.
/// </remarks>
public class ChangeCounterOverTime : GameItemContextBase
{
    [SerializeField]
    private GameItemType _gameItemType = GameItemType.Character;

    [SerializeField]
    private string _counter = string.Empty;

    [SerializeField]
    private bool _onlyWhenLevelRunning = true;

    [SerializeField]
    private int _intAmount = 1;

    [SerializeField]
    private float _floatAmount = 1f;

    private GameItemCounter? _counterInUse;
    private int _itemNumber;
    private float _accumulator;

    public GameItemType GameItemType
    {
        get => _gameItemType;
        set => _gameItemType = value;
    }

    public string Counter
    {
        get => _counter;
        set => _counter = value;
    }

    public bool OnlyWhenLevelRunning
    {
        get => _onlyWhenLevelRunning;
        set => _onlyWhenLevelRunning = value;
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

    public override IBaseGameItemManager? GetGameItemManager() => GameManager.Instance?.GetIBaseGameItemManager(_gameItemType);

    protected override void Awake()
    {
        base.Awake();
        var item = GameItem;
        _itemNumber = item?.Number ?? 0;
        _counterInUse = item?.GetCounter(_counter);
    }

    protected override void Update()
    {
        if (_onlyWhenLevelRunning && LevelManager.Instance is not { IsLevelRunning: true })
        {
            return;
        }

        if (GameItem is not { } item)
        {
            return;
        }

        // The number is remembered anew, so that coming back to an earlier item takes its counter again.
        if (item.Number != _itemNumber)
        {
            _itemNumber = item.Number;
            _counterInUse = item.GetCounter(_counter);
        }

        if (_counterInUse is null)
        {
            return;
        }

        if (_counterInUse.Configuration.CounterType == CounterType.Float)
        {
            _counterInUse.IncreaseFloat(_floatAmount * GameTime.DeltaTime);
            return;
        }

        _accumulator += GameTime.DeltaTime * _intAmount;
        if (_accumulator > 1f)
        {
            _counterInUse.IncreaseInt(1);
            _accumulator -= 1f;
        }
        else if (_accumulator < -1f)
        {
            _counterInUse.DecreaseInt(1);
            _accumulator += 1f;
        }
    }
}
