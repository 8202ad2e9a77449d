using System.Numerics;

namespace Engine.Input;

public sealed partial class InputState
{
    /// <summary>Contacts beyond this many at once are ignored.</summary>
    public const int MaxTouches = 16;

    private readonly TouchTrack[] _tracks = new TouchTrack[MaxTouches];
    private readonly Touch[] _touches = new Touch[MaxTouches];
    private int _trackCount;

    public int TouchCount { get; private set; }

    /// <exception cref="ArgumentOutOfRangeException"><paramref name="index"/> is not below <see cref="TouchCount"/>.</exception>
    public Touch GetTouch(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, TouchCount);
        return _touches[index];
    }

    /// <summary>Feeds a finger on the screen: a new finger id begins a touch, a known one moves it.</summary>
    public void SetTouch(int fingerId, Vector2 position)
    {
        int open = FindOpenTrack(fingerId);
        if (open >= 0)
        {
            _tracks[open].FedPosition = position;
            return;
        }

        if (_trackCount < _tracks.Length)
        {
            _tracks[_trackCount++] = new TouchTrack { FingerId = fingerId, FedPosition = position, Position = position };
        }
    }

    /// <summary>Feeds a finger lifting off the screen.</summary>
    public void EndTouch(int fingerId)
    {
        int open = FindOpenTrack(fingerId);
        if (open >= 0)
        {
            _tracks[open].Lifted = true;
        }
    }

    /// <summary>Feeds a touch the system took away, such as when a system gesture or dialog claims it.</summary>
    public void CancelTouch(int fingerId)
    {
        int open = FindOpenTrack(fingerId);
        if (open >= 0)
        {
            _tracks[open].Canceled = true;
        }
    }

    private void AdvanceTouches()
    {
        RemoveFinishedTracks();
        TouchCount = 0;
        for (int i = 0; i < _trackCount; i++)
        {
            ref TouchTrack track = ref _tracks[i];
            if (!track.Reported)
            {
                // A finger that lifted and landed again between frames begins only after its first touch has ended.
                if (HasEarlierTrack(track.FingerId, i))
                {
                    continue;
                }

                track.Reported = true;
                track.Phase = TouchPhase.Began;
                track.Position = track.FedPosition;
                _touches[TouchCount++] = new Touch(track.FingerId, track.Position, Vector2.Zero, TouchPhase.Began);
                continue;
            }

            Vector2 delta = track.FedPosition - track.Position;
            track.Position = track.FedPosition;
            track.Phase = track.Canceled ? TouchPhase.Canceled
                : track.Lifted ? TouchPhase.Ended
                : delta == Vector2.Zero ? TouchPhase.Stationary
                : TouchPhase.Moved;
            _touches[TouchCount++] = new Touch(track.FingerId, track.Position, delta, track.Phase);
        }
    }

    private void RemoveFinishedTracks()
    {
        int kept = 0;
        for (int i = 0; i < _trackCount; i++)
        {
            if (!_tracks[i].IsFinished)
            {
                _tracks[kept++] = _tracks[i];
            }
        }

        _trackCount = kept;
    }

    private int FindOpenTrack(int fingerId)
    {
        for (int i = 0; i < _trackCount; i++)
        {
            if (_tracks[i].FingerId == fingerId && _tracks[i].IsOpen)
            {
                return i;
            }
        }

        return -1;
    }

    private bool HasEarlierTrack(int fingerId, int before)
    {
        for (int i = 0; i < before; i++)
        {
            if (_tracks[i].FingerId == fingerId)
            {
                return true;
            }
        }

        return false;
    }
}
