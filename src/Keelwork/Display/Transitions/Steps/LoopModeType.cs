namespace Keelwork.Display.Transitions.Steps;

/// <summary>What a step does at the end of its progress: stop, start over, or turn back.</summary>
public enum LoopModeType
{
    None = 0,
    Loop = 1,
    PingPong = 2,
}
