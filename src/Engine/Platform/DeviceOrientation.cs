namespace Engine.Platform;

/// <summary>How the device is held; desktops report <see cref="Unknown"/>.</summary>
public enum DeviceOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    FaceUp,
    FaceDown,
}
