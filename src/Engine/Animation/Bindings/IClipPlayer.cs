namespace Engine.Animation.Bindings;

/// <summary>What plays clips: its version changes whenever it starts playing something else, so events stop firing for the old.</summary>
internal interface IClipPlayer
{
    int Version { get; }
}
