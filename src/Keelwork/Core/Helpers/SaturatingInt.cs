namespace Keelwork.Core.Helpers;

/// <summary>Integer arithmetic for counted values that stops at the ends of the range instead of wrapping round.</summary>
/// <remarks>A wrapped sum would turn the most coins a player can hold into the fewest, so counters never wrap.</remarks>
public static class SaturatingInt
{
    public static int Add(int value, int amount) => Clamp((long)value + amount);

    public static int Subtract(int value, int amount) => Clamp((long)value - amount);

    public static int Multiply(int value, int factor) => Clamp((long)value * factor);

    private static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
