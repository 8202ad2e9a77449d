using System.Numerics;

namespace Engine.Input;

/// <summary>One finger contact from the host's first report of it until a frame has shown it ending.</summary>
internal struct TouchTrack
{
    public int FingerId;
    public Vector2 FedPosition;
    public Vector2 Position;
    public TouchPhase Phase;
    public bool Reported;
    public bool Lifted;
    public bool Canceled;

    public readonly bool IsOpen => !Lifted && !Canceled;

    public readonly bool IsFinished => Reported && Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
