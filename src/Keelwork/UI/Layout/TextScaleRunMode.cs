namespace Keelwork.UI.Layout;

/// <summary>When <see cref="ScaleTextBasedOnScreenSize"/> resizes its text.</summary>
public enum TextScaleRunMode
{
    OnStart = 0,
    OnEnable = 1,
    OnUpdate = 2,
}
