namespace Engine.Input;

/// <summary>
/// One key or button: the state the host feeds between frames and the state each frame reports.
/// </summary>
/// <remarks>
/// Each frame takes at most one change from those fed, so a press and release between two frames report
/// pressed on one frame and released on the next. At most two clicks wait; changes beyond them collapse in
/// pairs, keeping the latest state, so a burst faster than the frames cannot leave input lagging.
/// </remarks>
internal struct PressTracker
{
    private bool _fedDown;
    private const int MaxPendingChanges = 4;

    private int _pendingChanges;

    public bool Down { get; private set; }

    public bool Pressed { get; private set; }

    public bool Released { get; private set; }

    /// <summary>Whether it was down during the previous frame.</summary>
    public readonly bool WasDown => Down ? !Pressed : Released;

    public void Feed(bool down)
    {
        if (down == _fedDown)
        {
            return;
        }

        _fedDown = down;
        _pendingChanges++;
        if (_pendingChanges > MaxPendingChanges)
        {
            _pendingChanges -= 2;
        }
    }

    public void Advance()
    {
        Pressed = false;
        Released = false;
        if (_pendingChanges == 0)
        {
            return;
        }

        _pendingChanges--;
        Down = !Down;
        Pressed = Down;
        Released = !Down;
    }
}
