/*
 * Forwards each query to the current context's InputState and keeps no state itself; key, pointer
 * and touch answers move on when that object's BeginFrame runs.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Input;

/// <summary>This frame's input of the current context; see <see cref="InputState"/> for how the host feeds it.</summary>
public static class Input
{
    /// <summary>
    /// Looked up on each access, so queries follow a change of the current context.
    /// </summary>
    private static InputState State => EngineContext.Current.Service<InputState>();

    /// <summary>The pointer in screen pixels, origin bottom-left, y up.</summary>
    public static Vector2 MousePosition => State.PointerPosition;

    public static Vector2 MouseScrollDelta => State.ScrollDelta;

    public static int TouchCount => State.TouchCount;

    public static bool IsBackPressed => State.IsBackPressed;

    public static bool AnyKeyDown => State.AnyKeyDown;

    /// <summary>
    /// Throws unless index is from 0 to TouchCount - 1; finished touches are compacted away, so
    /// follow a finger by its id, not its index.
    /// </summary>
    public static Touch GetTouch(int index) => State.GetTouch(index);

    public static bool GetMouseButton(int button) => State.GetMouseButton(button);

    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);

    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);

    public static bool GetKey(Key key) => State.GetKey(key);

    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);

    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);

    /// <summary>
    /// An unmapped name gives false and logs an error once per name.
    /// </summary>
    public static bool GetButton(string name) => State.GetButton(name);

    public static bool GetButtonDown(string name) => State.GetButtonDown(name);

    public static bool GetButtonUp(string name) => State.GetButtonUp(name);
}
