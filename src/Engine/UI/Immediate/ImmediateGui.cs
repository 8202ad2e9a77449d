using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Platform;

namespace Engine.UI.Immediate;

/// <summary>Controls made by calls each frame rather than by objects: buttons, labels and read-only text areas.</summary>
/// <remarks>
/// The backend calls <see cref="Run"/> once per frame; it calls every registered handler, which records the controls
/// it wants into <see cref="Commands"/> (a list reused from frame to frame) for the backend to draw. Rectangles are
/// in pixels from the top-left corner of the screen, y down. A button reports a click when the press began and the
/// release happened inside it.
/// </remarks>
public sealed class ImmediateGui
{
    private readonly List<IImmediateGuiHandler> _handlers = [];
    private readonly List<ImmediateGuiCommand> _commands = [];
    private Vector2 _pointer;
    private Vector2 _pressPosition = new(float.NaN);
    private bool _isDown;
    private bool _releasedThisFrame;

    public static ImmediateGui Current => EngineContext.Current.Service<ImmediateGui>();

    /// <summary>This frame's controls, in call order (later ones over earlier ones).</summary>
    public IReadOnlyList<ImmediateGuiCommand> Commands => _commands;

    public void Register(IImmediateGuiHandler handler)
    {
        if (!_handlers.Contains(handler))
        {
            _handlers.Add(handler);
        }
    }

    public void Unregister(IImmediateGuiHandler handler) => _handlers.Remove(handler);

    /// <summary>Reads the pointer and lets every handler record its controls for this frame.</summary>
    public void Run()
    {
        _commands.Clear();
        ReadPointer();
        // Read the count afresh: a handler may register another during the pass.
        for (int i = 0; i < _handlers.Count; i++)
        {
            try
            {
                _handlers[i].OnImmediateGui(this);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>Draws a button; true on the frame it is clicked.</summary>
    public bool Button(Rect rect, string text)
    {
        bool hovered = rect.Contains(_pointer);
        bool pressedHere = rect.Contains(_pressPosition);
        _commands.Add(new ImmediateGuiCommand(ImmediateGuiCommandKind.Button, rect, text, hovered, _isDown && pressedHere));
        return _releasedThisFrame && hovered && pressedHere;
    }

    public void Label(Rect rect, string text) =>
        _commands.Add(new ImmediateGuiCommand(ImmediateGuiCommandKind.Label, rect, text, rect.Contains(_pointer), IsPressed: false));

    /// <summary>Draws a framed, read-only block of text and hands the text back.</summary>
    public string TextArea(Rect rect, string text)
    {
        _commands.Add(new ImmediateGuiCommand(ImmediateGuiCommandKind.TextArea, rect, text, rect.Contains(_pointer), IsPressed: false));
        return text;
    }

    private void ReadPointer()
    {
        Vector2 position;
        bool pressed;
        bool down;
        bool released;
        if (Input.Input.TouchCount > 0)
        {
            var touch = Input.Input.GetTouch(0);
            position = touch.Position;
            pressed = touch.Phase == Input.TouchPhase.Began;
            released = touch.Phase is Input.TouchPhase.Ended or Input.TouchPhase.Canceled;
            down = !released;
        }
        else
        {
            position = Input.Input.MousePosition;
            pressed = Input.Input.GetMouseButtonDown(0);
            down = Input.Input.GetMouseButton(0);
            released = Input.Input.GetMouseButtonUp(0);
        }

        _pointer = new Vector2(position.X, Screen.Height - position.Y);
        if (pressed)
        {
            _pressPosition = _pointer;
        }

        _isDown = down;
        _releasedThisFrame = released;
        if (!down && !released)
        {
            _pressPosition = new Vector2(float.NaN);
        }
    }
}
