using Engine.Animation;
using Engine.Core;
using Engine.UI;

namespace Keelwork.Structure.Components.ValueDisplays;

/// <summary>A text that polls its value every frame and, with an animator, animates each rise or fall before showing it.</summary>
/// <remarks>
/// Without an animator a change is shown at once. With one, a change sets the "Increased" or "Decreased" trigger;
/// the animation then calls <see cref="UpdateDisplay"/> when the new value shall appear and
/// <see cref="UpdateCompleted"/> when it ends. <see cref="UpdateMode"/> decides what happens to changes meanwhile.
/// </remarks>
public abstract class ShowValueAnimated<T> : Behaviour
    where T : IComparable<T>
{
    public Text? Text;

    public string LocalisationKey = string.Empty;

    public Animator? Animator;

    public ValueUpdateMode UpdateMode = ValueUpdateMode.Aggregated;

    private readonly Queue<T> _queue = new();
    private string? _format;
    private bool _animating;
    private T _displayedValue = default!;
    private T _targetValue = default!;
    private T _newestQueued = default!;

    public abstract T GetLatestValue();

    /// <summary>Shows the value being animated to.</summary>
    public void UpdateDisplay()
    {
        if (Text.IsAlive())
        {
            Text.Value = ValueDisplay.Write(_format, _targetValue, LocalisationKey);
        }

        _displayedValue = _targetValue;
    }

    public void UpdateCompleted() => _animating = false;

    protected override void Start()
    {
        if (!Text.IsAlive())
        {
            Text = GetComponent<Text>();
        }

        _format = ValueDisplay.LoadFormat(LocalisationKey);
        _queue.Clear();
        _targetValue = GetLatestValue();
        UpdateDisplay();
    }

    protected override void Update()
    {
        var value = GetLatestValue();
        if (value.CompareTo(_displayedValue) == 0 && _queue.Count == 0)
        {
            return;
        }

        if (!Animator.IsAlive())
        {
            _targetValue = value;
            UpdateDisplay();
            UpdateCompleted();
            return;
        }

        switch (UpdateMode)
        {
            case ValueUpdateMode.Queued:
                if (value.CompareTo(_displayedValue) != 0 && !IsPending(value))
                {
                    _queue.Enqueue(value);
                    _newestQueued = value;
                }

                if (_animating)
                {
                    return;
                }

                value = _queue.Dequeue();
                break;
            case ValueUpdateMode.Aggregated when _animating:
                return;
            case ValueUpdateMode.Aggregated:
                break;
            case ValueUpdateMode.Immediate when value.CompareTo(_targetValue) == 0:
                return;
            case ValueUpdateMode.Immediate:
                break;
            default:
                return;
        }

        _targetValue = value;
        if (ValueDisplay.TriggerChange(Animator, value, _displayedValue))
        {
            _animating = true;
        }
    }

    // A value polled again while it waits, or while it is being animated to, is not queued a second time:
    // polling sees it on every frame of the animation.
    private bool IsPending(T value) =>
        _queue.Count > 0 ? value.CompareTo(_newestQueued) == 0 : _animating && value.CompareTo(_targetValue) == 0;
}
