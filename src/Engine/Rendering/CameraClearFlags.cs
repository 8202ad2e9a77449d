namespace Engine.Rendering;

/// <summary>What a camera clears before it draws.</summary>
public enum CameraClearFlags
{
    /// <summary>Fills its viewport with the background colour and clears depth.</summary>
    SolidColor,

    /// <summary>Clears only depth, so it draws over what earlier cameras drew.</summary>
    DepthOnly,
}
