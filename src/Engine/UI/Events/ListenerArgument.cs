namespace Engine.UI.Events;

/// <summary>What a persistent listener's method is called with.</summary>
public enum ListenerArgument
{
    /// <summary>A parameterless method.</summary>
    None = 0,
    Int = 1,
    Float = 2,
    String = 3,
    Bool = 4,

    /// <summary>The value the event is raised with (a toggle's state, a slider's value...).</summary>
    EventValue = 5,
}
