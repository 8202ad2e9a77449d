/*
 * Supplies the name, bounds, defaults and save modes that GameItemCounter reads through its
 * Configuration reference. GameItem.CreateCounters hands a kind's list entries straight to the
 * counters, so items of that kind share each instance and a later change to a bound affects them
 * all.
 */
using Engine.Serialization;

namespace Keelwork.Structure.GameItems;

/// <summary>The settings of one named counter: its type, bounds, default and what is persisted.</summary>
[Serializable]
public class CounterConfiguration
{
    /// <summary>
    /// Selects the counter's store key and is matched ordinally by GetCounter, so renaming leaves
    /// saved progress under the old key.
    /// </summary>
    [SerializeField]
    private string _name = string.Empty;

    [SerializeField]
    private CounterType _counterType = CounterType.Int;

    /// <summary>
    /// With the minimum at 0, decreasing an amount of 3 by 5 gives 0.
    /// </summary>
    [SerializeField]
    private int _intMinimum;

    [SerializeField]
    private float _floatMinimum;

    [SerializeField]
    private int _intMaximum = int.MaxValue;

    [SerializeField]
    private float _floatMaximum = float.MaxValue;

    [SerializeField]
    private int _intDefault;

    [SerializeField]
    private float _floatDefault;

    [SerializeField]
    private CounterSaveMode _save = CounterSaveMode.None;

    /// <summary>
    /// Independent of the amount's mode: with these defaults the amount restarts on load while its
    /// best is read back.
    /// </summary>
    [SerializeField]
    private CounterSaveMode _saveBest = CounterSaveMode.Always;

    public string Name
    {
        get => _name;
        set => _name = value;
    }

    public CounterType CounterType
    {
        get => _counterType;
        set => _counterType = value;
    }

    public int IntMinimum
    {
        get => _intMinimum;
        set => _intMinimum = value;
    }

    public float FloatMinimum
    {
        get => _floatMinimum;
        set => _floatMinimum = value;
    }

    public int IntMaximum
    {
        get => _intMaximum;
        set => _intMaximum = value;
    }

    public float FloatMaximum
    {
        get => _floatMaximum;
        set => _floatMaximum = value;
    }

    public int IntDefault
    {
        get => _intDefault;
        set => _intDefault = value;
    }

    public float FloatDefault
    {
        get => _floatDefault;
        set => _floatDefault = value;
    }

    public CounterSaveMode Save
    {
        get => _save;
        set => _save = value;
    }

    public CounterSaveMode SaveBest
    {
        get => _saveBest;
        set => _saveBest = value;
    }
}
