using Engine.Serialization;
using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.GameItemContexts;

/// <summary>A runnable game-item component that also runs again whenever one named counter of its item changes.</summary>
/// <remarks>
/// Takes the counter when created, and again from the new item when the selection it follows changes; listens for
/// its changes from enable to disable, so a disabled component misses changes and catches up at its next run.
/// </remarks>
public abstract class GameItemContextBaseSelectableTypeRunnableCounter : GameItemContextBaseSelectableTypeRunnable
{
    [SerializeField]
    private string _counter = string.Empty;

    private readonly MessageHandler _onCounterIntChanged;
    private readonly MessageHandler _onCounterFloatChanged;
    private Type? _listenedMessage;

    protected GameItemContextBaseSelectableTypeRunnableCounter()
    {
        _onCounterIntChanged = OnCounterIntChanged;
        _onCounterFloatChanged = OnCounterFloatChanged;
    }

    public string Counter
    {
        get => _counter;
        set => _counter = value;
    }

    /// <summary>The item's counter of that name, taken when the component is created.</summary>
    public GameItemCounter? CounterReference { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        CounterReference = GameItem?.GetCounter(_counter);
    }

    // Without this a component following the selection would go on showing the first item's counter.
    protected override void OnSelectionChanged(GameItem? oldItem, GameItem? newItem)
    {
        CounterReference = GameItem?.GetCounter(_counter);
        base.OnSelectionChanged(oldItem, newItem);
    }

    protected override void OnEnable()
    {
        bool isFloat = CounterReference?.Configuration.CounterType == CounterType.Float;
        _listenedMessage = isFloat ? typeof(CounterFloatAmountChangedMessage) : typeof(CounterIntAmountChangedMessage);
        GameManager.SafeAddListener(_listenedMessage, isFloat ? _onCounterFloatChanged : _onCounterIntChanged);
    }

    protected override void OnDisable()
    {
        if (_listenedMessage is null)
        {
            return;
        }

        bool isFloat = _listenedMessage == typeof(CounterFloatAmountChangedMessage);
        GameManager.SafeRemoveListener(_listenedMessage, isFloat ? _onCounterFloatChanged : _onCounterIntChanged);
        _listenedMessage = null;
    }

    protected bool OnCounterIntChanged(Message message)
    {
        if (message is CounterIntAmountChangedMessage changed)
        {
            RunIfOwnCounter(changed.GameItem, changed.Counter);
        }

        return true;
    }

    protected bool OnCounterFloatChanged(Message message)
    {
        if (message is CounterFloatAmountChangedMessage changed)
        {
            RunIfOwnCounter(changed.GameItem, changed.Counter);
        }

        return true;
    }

    private void RunIfOwnCounter(GameItem item, GameItemCounter counter)
    {
        if (ReferenceEquals(item, GameItem) && CounterReference is not null && counter.Index == CounterReference.Index)
        {
            RunMethod(false);
        }
    }
}
