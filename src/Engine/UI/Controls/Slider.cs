/*
 * Maps a pointer position along a rectangle to a number in a range, and maps that number back to
 * the anchors of a fill and a handle. Presses and drags go through SetFromPointer to
 * NormalizedValue, then Value, and end in Set, where limits, rounding and change detection are
 * applied. Set stores the value, calls UpdateVisuals and then raises the event if asked. Changes
 * to the direction or to the fill or handle rectangle skip Set and only redraw.
 */
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Serialization;
using Engine.UI.Events;

namespace Engine.UI.Controls;

/// <summary>A value between a minimum and a maximum, set by pressing or dragging along the slider's rectangle.</summary>
/// <remarks>
/// The value is clamped (and rounded with <see cref="WholeNumbers"/>); <see cref="OnValueChanged"/> is raised only when it
/// changes. The fill's upper anchor and the handle's anchors follow the value along the direction.
/// </remarks>
public class Slider : Selectable, IDragHandler
{
    [SerializeField]
    private float _minValue;

    [SerializeField]
    private float _maxValue = 1f;

    [SerializeField]
    private bool _wholeNumbers;

    [SerializeField]
    private float _value;

    [SerializeField]
    private SliderDirection _direction = SliderDirection.LeftToRight;

    [SerializeField]
    private RectTransform? _fillRect;

    [SerializeField]
    private RectTransform? _handleRect;

    [SerializeField]
    private UiEvent<float> _onValueChanged = new();

    public UiEvent<float> OnValueChanged
    {
        get => _onValueChanged;
        set => _onValueChanged = value;
    }

    /// <summary>
    /// Assigning a limit re-applies it to the current value and can raise OnValueChanged: with a
    /// value of 0.2, a new minimum of 0.5 moves the value to 0.5 and notifies.
    /// </summary>
    public float MinValue
    {
        get => _minValue;
        set
        {
            _minValue = value;
            Set(_value, notify: true);
        }
    }

    public float MaxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            Set(_value, notify: true);
        }
    }

    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, notify: true);
        }
    }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0 at the minimum.</summary>
    public float NormalizedValue
    {
        get => MathUtil.InverseLerp(_minValue, _maxValue, _value);
        // Goes through Value, so it is clamped, rounded and announced: 0.75 over a range of 0 to
        // 10 gives 7.5, or 8 with whole numbers.
        set => Value = MathUtil.Lerp(_minValue, _maxValue, value);
    }

    public SliderDirection Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            UpdateVisuals();
        }
    }

    public RectTransform? FillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            UpdateVisuals();
        }
    }

    public RectTransform? HandleRect
    {
        get => _handleRect;
        set
        {
            _handleRect = value;
            UpdateVisuals();
        }
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    /// <summary>
    /// The value jumps to the pointer on the press itself, before any drag. The base call comes
    /// first so that the pressed state is recorded and tinted.
    /// </summary>
    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.Button == PointerButton.Left && IsInteractable())
        {
            SetFromPointer(eventData.Position);
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left && IsInteractable())
        {
            SetFromPointer(eventData.Position);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        // Brings a serialized value into range without notifying listeners. Set returns early when
        // nothing changed, so the anchors need the separate update that follows.
        Set(_value, notify: false);
        UpdateVisuals();
    }

    private bool IsReversed => _direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private bool IsVertical => _direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;

    /// <summary>
    /// An area from x 100 to 300 with the pointer at 150 gives 0.25 along; right to left turns that
    /// into 0.75.
    /// </summary>
    private void SetFromPointer(Vector2 screenPosition)
    {
        Rect area = RectTransform.Of(GameObject).GetScreenRect();
        float along = IsVertical
            ? MathUtil.InverseLerp(area.YMin, area.YMax, screenPosition.Y)
            : MathUtil.InverseLerp(area.XMin, area.XMax, screenPosition.X);
        NormalizedValue = IsReversed ? 1f - along : along;
    }

    private void Set(float value, bool notify)
    {
        // Ordering the limits lets the minimum be larger than the maximum, which runs the slider
        // backwards while the clamp still gets a valid range.
        float low = MathF.Min(_minValue, _maxValue);
        float high = MathF.Max(_minValue, _maxValue);
        float clamped = MathUtil.Clamp(value, low, high);
        if (_wholeNumbers)
        {
            // Midpoints round to the even neighbour, so 2.5 becomes 2 and 3.5 becomes 4.
            clamped = MathF.Round(clamped);
        }

        if (clamped == _value)
        {
            return;
        }

        // The value and anchors are updated before the event, so listeners read the new state, and
        // one that assigns the same value again stops at the check above.
        _value = clamped;
        UpdateVisuals();
        if (notify)
        {
            _onValueChanged.Invoke(clamped);
        }
    }

    private void UpdateVisuals()
    {
        float fraction = NormalizedValue;
        int axis = IsVertical ? 1 : 0;
        if (_fillRect.IsAlive())
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            // At a fraction of 0.25 the fill spans anchors 0 to 0.25, or 0.75 to 1 when reversed;
            // there the lower anchor moves and the upper one stays at 1.
            if (IsReversed)
            {
                SetAxis(ref min, axis, 1f - fraction);
            }
            else
            {
                SetAxis(ref max, axis, fraction);
            }

            _fillRect.AnchorMin = min;
            _fillRect.AnchorMax = max;
        }

        if (_handleRect.IsAlive())
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            float at = IsReversed ? 1f - fraction : fraction;
            // Both anchors meet at one point along the axis, so the handle moves without
            // stretching, while across the axis they still span 0 to 1.
            SetAxis(ref min, axis, at);
            SetAxis(ref max, axis, at);
            _handleRect.AnchorMin = min;
            _handleRect.AnchorMax = max;
        }
    }

    /// <summary>
    /// Vector2 is a struct, so it is passed by reference for the write to reach the caller's local.
    /// </summary>
    private static void SetAxis(ref Vector2 vector, int axis, float value)
    {
        if (axis == 0)
        {
            vector.X = value;
        }
        else
        {
            vector.Y = value;
        }
    }
}
