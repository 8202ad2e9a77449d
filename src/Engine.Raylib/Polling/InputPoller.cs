using Engine.Input;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Polling;

/// <summary>Feeds Raylib's keyboard and mouse into the engine's input model once per frame.</summary>
/// <remarks>
/// Raylib keeps only the latest up/down state, so a key pressed and released between two polls would vanish;
/// its queue of pressed keys still names it, and such a tap is fed as a press followed by a release.
/// </remarks>
internal sealed class InputPoller
{
    private readonly bool[] _tapped = new bool[KeyMap.ByKey.Length];

    /// <summary>Polls into <paramref name="input"/>; Raylib's y runs down from the top, the engine's up from the bottom.</summary>
    public void Poll(InputState input, int screenHeight)
    {
        for (int code = Rl.GetKeyPressed(); code != 0; code = Rl.GetKeyPressed())
        {
            if (code < KeyMap.ByRaylibKey.Length && KeyMap.ByRaylibKey[code] >= 0)
            {
                _tapped[KeyMap.ByRaylibKey[code]] = true;
            }
        }

        var keys = KeyMap.ByKey;
        for (int key = 0; key < keys.Length; key++)
        {
            bool down = Rl.IsKeyDown(keys[key]);
            if (_tapped[key] && !down)
            {
                input.SetKey((Key)key, true);
            }

            input.SetKey((Key)key, down);
            _tapped[key] = false;
        }

        for (int button = 0; button < InputState.MouseButtonCount; button++)
        {
            // Raylib numbers left, right, middle as 0, 1, 2: the engine's primary, secondary, middle.
            input.SetMouseButton(button, Rl.IsMouseButtonDown((MouseButton)button));
        }

        var pointer = Rl.GetMousePosition();
        input.SetPointer(pointer.X, screenHeight - pointer.Y);
        var wheel = Rl.GetMouseWheelMoveV();
        if (wheel.X != 0f || wheel.Y != 0f)
        {
            input.AddScroll(wheel.X, wheel.Y);
        }

        input.BeginFrame();
    }
}
