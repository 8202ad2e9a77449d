using System.Numerics;

namespace Engine.Input;

/// <summary>
/// The input of one engine context. The host feeds events as they arrive (<see cref="SetKey"/>,
/// <see cref="SetMouseButton"/>, <see cref="SetPointer"/>, <see cref="AddScroll"/>, the touch calls) and calls
/// <see cref="BeginFrame"/> once per frame; the queries then answer for that frame until the next one.
/// </summary>
/// <remarks>Screen positions are in pixels with the origin at the bottom-left and y up. Nothing here allocates per frame.</remarks>
public sealed partial class InputState
{
    public const int MouseButtonCount = 3;

    private static readonly int s_keyCount = Enum.GetValues<Key>().Length;

    private readonly PressTracker[] _keys = new PressTracker[s_keyCount];
    private readonly PressTracker[] _mouseButtons = new PressTracker[MouseButtonCount];
    private Vector2 _fedPointer;
    private Vector2 _fedScroll;

    public Vector2 PointerPosition { get; private set; }

    public Vector2 ScrollDelta { get; private set; }

    /// <summary>Whether any key went down this frame.</summary>
    public bool AnyKeyDown { get; private set; }

    /// <summary>Whether the back key (Escape) went down this frame.</summary>
    public bool IsBackPressed => GetKeyDown(Key.Escape);

    /// <summary>Moves this frame's answers on to the events fed since the previous call.</summary>
    public void BeginFrame()
    {
        AnyKeyDown = false;
        for (int i = 0; i < _keys.Length; i++)
        {
            _keys[i].Advance();
            AnyKeyDown |= _keys[i].Pressed;
        }

        for (int i = 0; i < _mouseButtons.Length; i++)
        {
            _mouseButtons[i].Advance();
        }

        PointerPosition = _fedPointer;
        ScrollDelta = _fedScroll;
        _fedScroll = Vector2.Zero;
        AdvanceTouches();
    }

    public void SetKey(Key key, bool down)
    {
        ThrowIfUnknown(key);
        _keys[(int)key].Feed(down);
    }

    /// <summary>Feeds button 0 (primary), 1 (secondary) or 2 (middle).</summary>
    public void SetMouseButton(int button, bool down)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(button);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(button, MouseButtonCount);
        _mouseButtons[button].Feed(down);
    }

    public void SetPointer(float x, float y) => _fedPointer = new Vector2(x, y);

    /// <summary>Adds wheel movement; everything added between two frames is the next frame's delta.</summary>
    public void AddScroll(float x, float y) => _fedScroll += new Vector2(x, y);

    public bool GetKey(Key key) => IsKnown(key) && _keys[(int)key].Down;

    public bool GetKeyDown(Key key) => IsKnown(key) && _keys[(int)key].Pressed;

    public bool GetKeyUp(Key key) => IsKnown(key) && _keys[(int)key].Released;

    public bool GetMouseButton(int button) => IsMouseButton(button) && _mouseButtons[button].Down;

    public bool GetMouseButtonDown(int button) => IsMouseButton(button) && _mouseButtons[button].Pressed;

    public bool GetMouseButtonUp(int button) => IsMouseButton(button) && _mouseButtons[button].Released;

    private static bool IsKnown(Key key) => (uint)key < (uint)s_keyCount;

    private static bool IsMouseButton(int button) => (uint)button < MouseButtonCount;

    private static void ThrowIfUnknown(Key key)
    {
        if (!IsKnown(key))
        {
            throw new ArgumentOutOfRangeException(nameof(key), key, "Not a key the engine knows.");
        }
    }
}
