using System.Globalization;
using Engine.Core;
using Engine.Serialization;
using Engine.UI;
using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Localisation;

namespace Keelwork.Structure.Components.Counters;

/// <summary>Writes one counter of its item into the text on its object, through a format of seven values.</summary>
/// <remarks>
/// The format's {0} to {6} are the amount, the best, the saved amount, the saved best, the minimum, the maximum
/// and the percentage between them. Without a format, a float counter shows two grouped decimals and an int
/// counter its digits. Follows language changes while enabled.
/// </remarks>
public class ShowGameItemCounter : GameItemContextBaseSelectableTypeRunnableCounter
{
    [SerializeField]
    private LocalisableText _text = LocalisableText.CreateNonLocalised("{0}");

    private readonly MessageHandler _onLocalisationChanged;
    private Text? _target;
    private string? _format;

    public ShowGameItemCounter() => _onLocalisationChanged = OnLocalisationChanged;

    public LocalisableText Text
    {
        get => _text;
        set => _text = value;
    }

    public bool OnLocalisationChanged(Message message)
    {
        LoadFormat();
        RunMethod(false);
        return true;
    }

    protected override void Awake()
    {
        base.Awake();
        _target = GetComponent<Text>();
        LoadFormat();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameManager.SafeAddListener<LocalisationChangedMessage>(_onLocalisationChanged);
    }

    protected override void OnDisable()
    {
        GameManager.SafeRemoveListener<LocalisationChangedMessage>(_onLocalisationChanged);
        base.OnDisable();
    }

    protected override void RunMethod(bool isStart)
    {
        // A counter name the item lacks leaves nothing to show; the text keeps what it had.
        if (GameItem is null || CounterReference is not { } counter || !_target.IsAlive())
        {
            return;
        }

        _target.Value = _format is null ? Plain(counter) : LocalisedFormat.Apply(_format, Arguments(counter), _text.Data ?? string.Empty);
    }

    private static string Plain(GameItemCounter counter) => counter.Configuration.CounterType == CounterType.Float
        ? counter.FloatAmount.ToString("n2", CultureInfo.CurrentCulture)
        : counter.IntAmount.ToString(CultureInfo.CurrentCulture);

    private static object?[] Arguments(GameItemCounter counter)
    {
        var configuration = counter.Configuration;
        float percentage = counter.GetPercentage();
        return configuration.CounterType == CounterType.Float
            ? [counter.FloatAmount, counter.FloatAmountBest, counter.FloatAmountSaved, counter.FloatAmountBestSaved, configuration.FloatMinimum, configuration.FloatMaximum, percentage]
            : [counter.IntAmount, counter.IntAmountBest, counter.IntAmountSaved, counter.IntAmountBestSaved, configuration.IntMinimum, configuration.IntMaximum, percentage];
    }

    private void LoadFormat()
    {
        string? format = _text.GetValue();
        _format = string.IsNullOrEmpty(format) ? null : format;
    }
}
