using Engine.Core;
using Engine.Serialization;

namespace Engine.UI.Controls;

/// <summary>Keeps at most one of its toggles on: turning one on turns the others off.</summary>
/// <remarks>Toggles join by setting their <see cref="Toggle.Group"/>; the last one on is remembered.</remarks>
public sealed class ToggleGroup : Behaviour
{
    [SerializeField]
    private bool _allowSwitchOff;

    private readonly List<Toggle> _members = [];

    /// <summary>Whether the toggle that is on may be turned off, leaving none on.</summary>
    public bool AllowSwitchOff
    {
        get => _allowSwitchOff;
        set => _allowSwitchOff = value;
    }

    internal void NotifyOn(Toggle toggle)
    {
        if (!_members.Contains(toggle))
        {
            _members.Add(toggle);
        }

        for (int i = 0; i < _members.Count; i++)
        {
            var other = _members[i];
            if (other != toggle && other.IsAlive() && other.Group == this && other.IsOn)
            {
                other.IsOn = false;
            }
        }
    }

    internal bool IsOnlyOn(Toggle toggle)
    {
        for (int i = 0; i < _members.Count; i++)
        {
            var other = _members[i];
            if (other != toggle && other.IsAlive() && other.Group == this && other.IsOn)
            {
                return false;
            }
        }

        return toggle.IsOn;
    }
}
