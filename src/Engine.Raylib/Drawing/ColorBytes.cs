/*
 * Converts float colours to byte colours, with each channel passing through Byte after any scaling
 * or multiplying, so only the final product is clamped.
 */
using EngineColor = Engine.Mathematics.Color;
using RlColor = Raylib_cs.Color;

namespace Engine.Raylib.Drawing;

/// <summary>Engine colours (floats, nominally 0 to 1) as Raylib's bytes.</summary>
internal static class ColorBytes
{
    public static RlColor From(EngineColor color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static RlColor From(EngineColor color, float alphaScale) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A * alphaScale));

    public static RlColor Multiply(EngineColor a, EngineColor b) => new(Byte(a.R * b.R), Byte(a.G * b.G), Byte(a.B * b.B), Byte(a.A * b.A));

    /// <summary>
    /// Clamping first keeps the cast within 0 to 255; 0.5 gives 127.5, rounded to 128.
    /// </summary>
    public static byte Byte(float component) => (byte)MathF.Round(Math.Clamp(component, 0f, 1f) * 255f);
}
