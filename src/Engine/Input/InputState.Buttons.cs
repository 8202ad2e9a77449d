using Engine.Diagnostics;

namespace Engine.Input;

public sealed partial class InputState
{
    private readonly Dictionary<string, Key[]> _buttons = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reportedUnknownButtons = new(StringComparer.Ordinal);

    /// <summary>Maps the virtual button <paramref name="name"/> to <paramref name="keys"/>, replacing any earlier mapping.</summary>
    public void SetButton(string name, params Key[] keys)
    {
        ArgumentNullException.ThrowIfNull(name);
        foreach (Key key in keys)
        {
            ThrowIfUnknown(key);
        }

        _buttons[name] = (Key[])keys.Clone();
    }

    /// <summary>Whether any key of the button is down.</summary>
    public bool GetButton(string name) => TryGetButtonKeys(name, out Key[] keys) && AnyDown(keys);

    /// <summary>Whether the button became down this frame, counting it down while any of its keys is.</summary>
    public bool GetButtonDown(string name) => TryGetButtonKeys(name, out Key[] keys) && AnyDown(keys) && !AnyWasDown(keys);

    /// <summary>Whether the button stopped being down this frame.</summary>
    public bool GetButtonUp(string name) => TryGetButtonKeys(name, out Key[] keys) && !AnyDown(keys) && AnyWasDown(keys);

    private bool TryGetButtonKeys(string name, out Key[] keys)
    {
        if (_buttons.TryGetValue(name, out Key[]? found))
        {
            keys = found;
            return true;
        }

        // Once per name: an unmapped button is asked for every frame.
        if (_reportedUnknownButtons.Add(name))
        {
            Log.Error($"Input button \"{name}\" is not mapped to any key.");
        }

        keys = [];
        return false;
    }

    private bool AnyDown(Key[] keys)
    {
        foreach (Key key in keys)
        {
            if (_keys[(int)key].Down)
            {
                return true;
            }
        }

        return false;
    }

    private bool AnyWasDown(Key[] keys)
    {
        foreach (Key key in keys)
        {
            if (_keys[(int)key].WasDown)
            {
                return true;
            }
        }

        return false;
    }
}
