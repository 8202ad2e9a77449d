using Engine.Core;

namespace Engine.UI.Events;

/// <summary>One UI graphic under a screen point.</summary>
public readonly record struct RaycastResult(GameObject GameObject, Graphic Graphic, int SortingOrder);
