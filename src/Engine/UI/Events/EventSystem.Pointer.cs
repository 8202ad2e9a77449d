/*
 * Runs one frame of pointer handling for the event system. Process reads the input, finds the
 * topmost hit, updates hover, then runs Press, Drag and Release in that order, so a press and a
 * release seen in the same frame can still make a click. The shared _pointer carries a press from
 * frame to frame: Press fills it, Drag may withdraw the click, and Release uses and clears it.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.UI.Events;

public sealed partial class EventSystem
{
    private void Process()
    {
        ReadPointer(out Vector2 position, out bool pressed, out bool released, out bool isTouch);
        // No movement is reported on the press frame or without a previous position, so a new
        // touch far from the last one causes no jump.
        _pointer.Delta = _hasLastPosition && !pressed ? position - _lastPosition : Vector2.Zero;
        _pointer.Position = position;
        _lastPosition = position;
        _hasLastPosition = true;

        RaycastAll(position, _hits);
        // Taken out before any handler runs, since a handler calling IsPointerOverGameObject
        // refills _hits.
        var hit = _hits.Count > 0 ? _hits[0].GameObject : null;
        _pointer.PointerEnter = hit;
        UpdateHover(hit);

        if (pressed)
        {
            Press(hit);
        }

        if (_pointer.PointerDrag.IsAlive())
        {
            Drag();
        }

        if (released)
        {
            Release(hit);
            if (isTouch)
            {
                UpdateHover(null);
                _hasLastPosition = false;
            }
        }
    }

    private void UpdateHover(GameObject? hit)
    {
        var previous = _hovered;
        if (previous == hit)
        {
            return;
        }

        _hovered = hit;
        if (previous.IsAlive())
        {
            for (var current = previous.Transform; current is not null; current = current.Parent)
            {
                // Ancestors shared by both objects hear nothing: moving between two buttons on one
                // panel exits the first and enters the second, while the panel stays hovered.
                if (hit is null || !hit.Transform.IsChildOf(current))
                {
                    EventDispatch.Execute<IPointerExitHandler, PointerEventData>(current.GameObject, _pointer, static (handler, data) => handler.OnPointerExit(data));
                }
            }
        }

        for (var current = hit?.Transform; current is not null; current = current.Parent)
        {
            if (!previous.IsAlive() || !previous.Transform.IsChildOf(current))
            {
                EventDispatch.Execute<IPointerEnterHandler, PointerEventData>(current.GameObject, _pointer, static (handler, data) => handler.OnPointerEnter(data));
            }
        }
    }

    private void Press(GameObject? hit)
    {
        _pointer.Button = PointerButton.Left;
        _pointer.PressPosition = _pointer.Position;
        _pointer.PointerPressRaycast = hit;
        _pointer.EligibleForClick = true;
        _pointer.IsDragging = false;

        SetSelectedGameObject(EventDispatch.FindHandler<ISelectHandler>(hit));

        var downHandler = EventDispatch.FindHandler<IPointerDownHandler>(hit);
        EventDispatch.Execute<IPointerDownHandler, PointerEventData>(downHandler, _pointer, static (handler, data) => handler.OnPointerDown(data));
        // A down handler takes the press first; failing that, the click handler is kept for
        // Release to compare with.
        _pointer.PointerPress = downHandler ?? EventDispatch.FindHandler<IPointerClickHandler>(hit);
        _pointer.PointerDrag = EventDispatch.FindHandler<IDragHandler>(hit);
    }

    private void Drag()
    {
        var target = _pointer.PointerDrag;
        // With the default threshold of 10, a press at (100, 100) moved to (106, 108) has gone
        // exactly 10 pixels and starts the drag.
        if (!_pointer.IsDragging && Vector2.Distance(_pointer.Position, _pointer.PressPosition) >= _dragThreshold)
        {
            _pointer.IsDragging = true;
            EventDispatch.Execute<IBeginDragHandler, PointerEventData>(target, _pointer, static (handler, data) => handler.OnBeginDrag(data));
            if (_pointer.PointerPress != target)
            {
                // The drag belongs to another object now: the pressed one is released without a click.
                EventDispatch.Execute<IPointerUpHandler, PointerEventData>(_pointer.PointerPress, _pointer, static (handler, data) => handler.OnPointerUp(data));
                _pointer.EligibleForClick = false;
                // Cleared so that Release does not send a second up.
                _pointer.PointerPress = null;
            }
        }

        if (_pointer.IsDragging && _pointer.Delta != Vector2.Zero)
        {
            EventDispatch.Execute<IDragHandler, PointerEventData>(target, _pointer, static (handler, data) => handler.OnDrag(data));
        }
    }

    private void Release(GameObject? hit)
    {
        var pressed = _pointer.PointerPress;
        EventDispatch.Execute<IPointerUpHandler, PointerEventData>(pressed, _pointer, static (handler, data) => handler.OnPointerUp(data));
        // The null test matters: with nothing pressed and no click handler under the pointer, both
        // sides would be null and match.
        if (pressed is not null && _pointer.EligibleForClick && EventDispatch.FindHandler<IPointerClickHandler>(hit) == pressed)
        {
            EventDispatch.Execute<IPointerClickHandler, PointerEventData>(pressed, _pointer, static (handler, data) => handler.OnPointerClick(data));
        }

        if (_pointer.IsDragging)
        {
            EventDispatch.Execute<IEndDragHandler, PointerEventData>(_pointer.PointerDrag, _pointer, static (handler, data) => handler.OnEndDrag(data));
        }

        // Cleared last, so the up, click and end-drag handlers can still read the press from
        // _pointer.
        _pointer.PointerPress = null;
        _pointer.PointerDrag = null;
        _pointer.IsDragging = false;
        _pointer.EligibleForClick = false;
    }
}
