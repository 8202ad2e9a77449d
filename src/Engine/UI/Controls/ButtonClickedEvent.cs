using Engine.UI.Events;

namespace Engine.UI.Controls;

/// <summary>The click event of a <see cref="Button"/>.</summary>
[Serializable]
public sealed class ButtonClickedEvent : UiEvent;
