namespace Engine.Raylib.Tests.Support;

/// <summary>What a run of the game printed, read as its log.</summary>
internal static class GameLog
{
    /// <summary>
    /// No logged error or exception: the game carries on past both, so a class or member missing at run time (a natively
    /// compiled build that did not keep it) shows only here.
    /// </summary>
    public static void AssertClean(string output)
    {
        Assert.DoesNotContain("[Error]", output, StringComparison.Ordinal);
        Assert.DoesNotContain("[Exception]", output, StringComparison.Ordinal);
    }
}
