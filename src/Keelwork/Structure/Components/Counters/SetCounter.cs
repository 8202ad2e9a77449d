using Engine.Serialization;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Counters;

/// <summary>Puts one counter of its item to its default, or to a given amount, when the scene starts.</summary>
/// <remarks>The amount goes through the counter's validating setter, so it is clamped and raises the best; later runs do nothing.</remarks>
public class SetCounter : GameItemContextBaseSelectableTypeRunnableCounter
{
    [SerializeField]
    private bool _useDefaultAmount = true;

    [SerializeField]
    private int _intAmount;

    [SerializeField]
    private float _floatAmount;

    public bool UseDefaultAmount
    {
        get => _useDefaultAmount;
        set => _useDefaultAmount = value;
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

    protected override void RunMethod(bool isStart)
    {
        if (!isStart || GameItem is null || CounterReference is not { } counter)
        {
            return;
        }

        if (_useDefaultAmount)
        {
            counter.ResetToDefault();
        }
        else if (counter.Configuration.CounterType == CounterType.Float)
        {
            counter.SetFloatAmount(_floatAmount);
        }
        else
        {
            counter.SetIntAmount(_intAmount);
        }
    }
}
