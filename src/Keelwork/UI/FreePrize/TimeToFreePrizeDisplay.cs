using Engine.Core;
using Engine.UI;
using Keelwork.Core.Messages;
using Keelwork.Core.Messaging;
using Keelwork.Structure.Components;
using Keelwork.UI.Localisation;

namespace Keelwork.UI.FreePrize;

/// <summary>Shows the time left until the free prize, as hours, minutes and seconds, in the current language.</summary>
/// <remarks>
/// Listens for language changes from creation to destruction. Hours run 0 to 23 (the days are left out), and all
/// three parts turn negative once the prize is available.
/// </remarks>
public class TimeToFreePrizeDisplay : RunOnState
{
    public const string TextKey = "FreePrize.NewPrize";

    private readonly MessageSubscription<LocalisationChangedMessage> _languageChanges;
    private Text? _text;

    public TimeToFreePrizeDisplay()
    {
        _languageChanges = new MessageSubscription<LocalisationChangedMessage>(LocalisationChanged);
    }

    public override void RunMethod()
    {
        if (!_text.IsAlive() || FreePrizeManager.Instance is not { } prize)
        {
            return;
        }

        var left = prize.GetTimeToPrize();
        _text.Value = GlobalLocalisation.FormatText(TextKey, left.Hours, left.Minutes, left.Seconds) ?? string.Empty;
    }

    protected override void Awake()
    {
        _text = GetComponent<Text>();
        _languageChanges.Add();
        base.Awake();
    }

    protected override void OnDestroy() => _languageChanges.Remove();

    private bool LocalisationChanged(Message message)
    {
        RunMethod();
        return true;
    }
}
