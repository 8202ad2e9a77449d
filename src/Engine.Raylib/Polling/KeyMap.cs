/*
 * Builds two lookup tables between engine keys and Raylib keys, once, when the class is first
 * used. Build fills the forward table by engine key value, and Invert derives the reverse table
 * from it, so a key is added in Build alone. InputPoller walks the forward table to read up/down
 * state and uses the reverse one to turn Raylib's queued key codes into engine keys.
 */
using Engine.Input;
using Raylib_cs;

namespace Engine.Raylib.Polling;

/// <summary>The Raylib key behind each engine key, indexed by the engine key's value.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Must stay above ByRaylibKey: static initialisers run in textual order, and Invert would
    /// otherwise get null.
    /// </summary>
    public static readonly KeyboardKey[] ByKey = Build();

    /// <summary>The engine key of each Raylib key code, or -1 for keys the engine does not read.</summary>
    public static readonly int[] ByRaylibKey = Invert(ByKey);

    private static int[] Invert(KeyboardKey[] byKey)
    {
        // Sized by the highest mapped code, not by all of Raylib's keys, so a caller must check a
        // code against Length before indexing.
        var inverse = new int[(int)byKey.Max() + 1];
        // 0 is a valid engine key value, so unmapped codes need -1 to be told apart.
        Array.Fill(inverse, -1);
        for (int key = 0; key < byKey.Length; key++)
        {
            inverse[(int)byKey[key]] = key;
        }

        return inverse;
    }

    private static KeyboardKey[] Build()
    {
        // One slot per Key value; this fits only while the values run from 0 without gaps. A key
        // not assigned below keeps code 0.
        var keys = new KeyboardKey[Enum.GetValues<Key>().Length];
        for (int letter = 0; letter < 26; letter++)
        {
            // Relies on both enums listing A to Z in unbroken order; the digit and function key
            // loops need the same. For example, digit 3 maps Key.Digit0 + 3 to KeyboardKey.Zero +
            // 3.
            keys[(int)Key.A + letter] = KeyboardKey.A + letter;
        }

        for (int digit = 0; digit < 10; digit++)
        {
            keys[(int)Key.Digit0 + digit] = KeyboardKey.Zero + digit;
        }

        for (int function = 0; function < 12; function++)
        {
            keys[(int)Key.F1 + function] = KeyboardKey.F1 + function;
        }

        keys[(int)Key.UpArrow] = KeyboardKey.Up;
        keys[(int)Key.DownArrow] = KeyboardKey.Down;
        keys[(int)Key.LeftArrow] = KeyboardKey.Left;
        keys[(int)Key.RightArrow] = KeyboardKey.Right;
        keys[(int)Key.Escape] = KeyboardKey.Escape;
        keys[(int)Key.Enter] = KeyboardKey.Enter;
        keys[(int)Key.Space] = KeyboardKey.Space;
        keys[(int)Key.Tab] = KeyboardKey.Tab;
        keys[(int)Key.Backspace] = KeyboardKey.Backspace;
        keys[(int)Key.Delete] = KeyboardKey.Delete;
        keys[(int)Key.Insert] = KeyboardKey.Insert;
        keys[(int)Key.Home] = KeyboardKey.Home;
        keys[(int)Key.End] = KeyboardKey.End;
        keys[(int)Key.PageUp] = KeyboardKey.PageUp;
        keys[(int)Key.PageDown] = KeyboardKey.PageDown;
        keys[(int)Key.LeftShift] = KeyboardKey.LeftShift;
        keys[(int)Key.RightShift] = KeyboardKey.RightShift;
        keys[(int)Key.LeftControl] = KeyboardKey.LeftControl;
        keys[(int)Key.RightControl] = KeyboardKey.RightControl;
        keys[(int)Key.LeftAlt] = KeyboardKey.LeftAlt;
        keys[(int)Key.RightAlt] = KeyboardKey.RightAlt;
        keys[(int)Key.Minus] = KeyboardKey.Minus;
        keys[(int)Key.Equal] = KeyboardKey.Equal;
        keys[(int)Key.Comma] = KeyboardKey.Comma;
        keys[(int)Key.Period] = KeyboardKey.Period;
        keys[(int)Key.Slash] = KeyboardKey.Slash;
        return keys;
    }
}
