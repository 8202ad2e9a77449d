namespace Engine.UI.Controls;

public enum SelectableTransition
{
    None = 0,

    /// <summary>The target graphic is tinted with the state's colour from the colour block.</summary>
    ColorTint = 1,
}
