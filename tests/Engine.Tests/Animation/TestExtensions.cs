namespace Engine.Tests.Animation;

internal static class TestExtensions
{
    /// <summary>Runs <paramref name="change"/> on the value and hands the value on, to build fixtures in one expression.</summary>
    public static T Also<T>(this T value, Action<T> change)
    {
        change(value);
        return value;
    }
}
