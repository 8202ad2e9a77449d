using Engine.Animation;
using Engine.Core;
using Engine.UI;
using Engine.UI.Controls;
using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Core.Messaging;

namespace Keelwork.Structure.Components.ValueDisplays;

/// <summary>A text told of its value by messages of class <typeparamref name="TMessage"/>, animating each rise or fall before showing it.</summary>
/// <remarks>
/// Without an animator a new value is shown at once. With one, the values to show wait in a queue: a rise or fall
/// sets the "Increased" or "Decreased" trigger, the animation calls <see cref="UpdateDisplay"/> to show the oldest
/// waiting value and <see cref="UpdateCompleted"/> when it ends. The queue holds one value in
/// <see cref="ValueUpdateMode.Immediate"/> and <see cref="ValueUpdateMode.Aggregated"/> modes and any number in
/// <see cref="ValueUpdateMode.Queued"/> mode. Follows language changes from start to destruction.
/// </remarks>
public abstract class ShowValueAnimatedMessaging<T, TMessage> : RunOnMessage<TMessage>
    where T : IComparable<T>
    where TMessage : Message
{
    public AdvancedText? Text;

    /// <summary>Read only by the level score display, which moves it with every score.</summary>
    public Slider? progressBar;

    public string LocalisationKey = string.Empty;

    public Animator? Animator;

    public ValueUpdateMode UpdateMode = ValueUpdateMode.Aggregated;

    private readonly Queue<T> _queue = new();
    private readonly MessageHandler _onLocalisationChanged;
    private string? _format;
    private bool _listening;
    private bool _animating;
    private T _lastQueuedValue = default!;
    private T _displayedValue = default!;

    protected ShowValueAnimatedMessaging() => _onLocalisationChanged = OnLocalisationChanged;

    /// <summary>The value a message carries; for null, the current value.</summary>
    public abstract T GetValueFromMessage(TMessage? message);

    /// <summary>Sets the trigger for the oldest waiting value when no animation holds it back.</summary>
    public void ProcessQueuedMessages()
    {
        if (_queue.Count == 0)
        {
            return;
        }

        switch (UpdateMode)
        {
            case ValueUpdateMode.Aggregated or ValueUpdateMode.Queued when _animating:
            case not (ValueUpdateMode.Immediate or ValueUpdateMode.Aggregated or ValueUpdateMode.Queued):
                return;
        }

        if (ValueDisplay.TriggerChange(Animator, _queue.Peek(), _displayedValue))
        {
            _animating = true;
        }
    }

    /// <summary>Shows the oldest waiting value, if any.</summary>
    public void UpdateDisplay()
    {
        if (_queue.Count == 0)
        {
            return;
        }

        _displayedValue = _queue.Dequeue();
        WriteDisplayedValue();
    }

    public void UpdateCompleted()
    {
        _animating = false;
        ProcessQueuedMessages();
    }

    public override bool RunMethod(TMessage? message)
    {
        var value = GetValueFromMessage(message);
        if (!Animator.IsAlive())
        {
            if (value.CompareTo(_displayedValue) != 0)
            {
                _queue.Enqueue(value);
                UpdateDisplay();
            }

            return true;
        }

        if (UpdateMode == ValueUpdateMode.Queued)
        {
            if (_queue.Count == 0 || value.CompareTo(_lastQueuedValue) != 0)
            {
                _queue.Enqueue(value);
            }

            _lastQueuedValue = value;
        }
        else
        {
            _queue.Clear();
            _queue.Enqueue(value);
        }

        ProcessQueuedMessages();
        return true;
    }

    protected override void Start()
    {
        _format = ValueDisplay.LoadFormat(LocalisationKey);
        _queue.Clear();
        _queue.Enqueue(GetValueFromMessage(null));
        UpdateDisplay();
        _listening = GameManager.SafeAddListener<LocalisationChangedMessage>(_onLocalisationChanged);
        base.Start();
    }

    protected override void OnDestroy()
    {
        if (_listening)
        {
            GameManager.SafeRemoveListener<LocalisationChangedMessage>(_onLocalisationChanged);
            _listening = false;
        }

        base.OnDestroy();
    }

    private bool OnLocalisationChanged(Message message)
    {
        _format = ValueDisplay.LoadFormat(LocalisationKey);
        WriteDisplayedValue();
        return true;
    }

    private void WriteDisplayedValue()
    {
        if (Text.IsAlive())
        {
            Text.Value = ValueDisplay.Write(_format, _displayedValue, LocalisationKey);
        }
    }
}
