namespace Engine.Mathematics;

/// <summary>One stop of a <see cref="Gradient"/>: a colour, alpha included, at a time from 0 to 1.</summary>
public readonly record struct GradientColorKey(Color Color, float Time);
