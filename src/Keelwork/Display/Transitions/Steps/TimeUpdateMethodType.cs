namespace Keelwork.Display.Transitions.Steps;

/// <summary>The clock that advances a transition step: game time stops with the time scale, unscaled time does not.</summary>
public enum TimeUpdateMethodType
{
    GameTime = 0,
    UnscaledGameTime = 1,
}
