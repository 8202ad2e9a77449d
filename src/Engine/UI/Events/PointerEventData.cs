using System.Numerics;
using Engine.Core;

namespace Engine.UI.Events;

/// <summary>The pointer's state as handlers see it; the event system reuses one instance per pointer.</summary>
/// <remarks>Positions are screen pixels, origin bottom-left, y up.</remarks>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; internal set; }

    public PointerButton Button { get; internal set; }

    /// <summary>Where the current press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object that took the current press (the one told of the press, or that will be told of the click).</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The topmost object that was under the pointer when the press began.</summary>
    public GameObject? PointerPressRaycast { get; internal set; }

    /// <summary>The object receiving drag events for the current press.</summary>
    public GameObject? PointerDrag { get; internal set; }

    /// <summary>The topmost object under the pointer.</summary>
    public GameObject? PointerEnter { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Whether releasing now would be a click; a drag handed to another object cancels it.</summary>
    public bool EligibleForClick { get; internal set; }
}
