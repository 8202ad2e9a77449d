using Engine.UI.Events;

namespace Keelwork.Display.Transitions.Steps;

/// <summary>A designer-bound event that takes the transition step that raised it.</summary>
[Serializable]
public class TransitionStepEvent : UiEvent<TransitionStep>;
