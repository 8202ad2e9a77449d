using Engine.Mathematics;

namespace Engine.UI.Immediate;

/// <summary>One control to draw, in top-left pixel coordinates (y down), with the pointer's state over it.</summary>
public readonly record struct ImmediateGuiCommand(ImmediateGuiCommandKind Kind, Rect Rect, string Text, bool IsHovered, bool IsPressed);
