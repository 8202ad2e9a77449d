namespace Keelwork.Display.Transitions.Steps;

/// <summary>Whether a screen step changes scene: not at all, across a snapshot of the old screen, or when it ends.</summary>
public enum SceneChangeMode
{
    None = 0,
    CrossTransition = 1,
    End = 2,
}
