using Brindleway.Scenes;
using Engine.Core;
using Engine.UI;

namespace Brindleway.Tests.Scenes.Readability;

/// <summary>The screens the readability check opens, each in a game just booted onto the intro.</summary>
/// <remarks>
/// To add a screen, add a row: its name, how a player reaches it from the intro (most go through <see cref="OnMenu"/>),
/// and, when only part of the window is the screen's own, what to check (a dialog over a screen checks just itself).
/// </remarks>
internal static class ReadableScreens
{
    public static readonly ReadableScreen[] All =
    [
        new("Intro", game => Assert.True(
            game.Host.RunUntil(() => GameObject.Find(IntroScene.CoverName)?.GetComponent<Image>()?.DrawColor.A < 0.05f, maxFrames: 300),
            "The intro never uncovered the game's name.")),
        .. LevelScreens.All,
    ];

    /// <summary>A screen reached from the menu once the intro has been skipped.</summary>
    public static ReadableScreen OnMenu(string name, Action<GameDriver> open, Func<GameObject?>? within = null) =>
        new(name, game =>
        {
            game.SkipIntro();
            open(game);
        }, within);
}
