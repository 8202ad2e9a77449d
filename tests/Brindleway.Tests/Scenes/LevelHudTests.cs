using Brindleway.Art;
using Brindleway.Gameplay.Screens;
using Brindleway.Gameplay.Swipes;
using Brindleway.Scenes;
using Engine.Core;
using Engine.UI;

namespace Brindleway.Tests.Scenes;

/// <summary>The level bar follows play: the score pulses to each new value, and a star target lights once the score reaches it and dims when an undo drops below.</summary>
public sealed class LevelHudTests : IDisposable
{
    private static readonly SwipeDirection U = SwipeDirection.Up, D = SwipeDirection.Down, L = SwipeDirection.Left;

    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-hud-").FullName;

    [Fact]
    public void The_score_pulses_to_each_value_and_the_first_star_target_lights_at_its_score()
    {
        // Level 1 lays one-cell pieces and its first star needs 6; six steps to the board's edge score 6 without winning.
        var game = GameDriver.Start(Path.Combine(_folder, "preferences.json"));
        game.Host.Scenes.LoadScene(LevelScene.NameOf(1));
        game.WaitForScene(LevelScene.NameOf(1));
        game.CloseRulesHint();
        var value = GameObject.Find("Value")!;
        var number = value.GetComponentInChildren<AdvancedText>()!;
        var first = game.Find<StarTargetLight>("Star1 Target");

        game.Swipe([L, U, L, U, L]);
        game.Host.RunFrames(30);
        Assert.Equal("5", number.Value);
        Assert.All(first.stars, star => Assert.Equal(Palette.StarNotWon, star.Color));

        game.Swipe([U]);
        game.Host.RunFrames(3);
        Assert.NotEqual(1f, value.Transform.LocalScale.X);
        game.Host.RunFrames(40);
        Assert.Equal(1f, value.Transform.LocalScale.X);
        Assert.Equal("6", number.Value);
        Assert.All(first.stars, star => Assert.Equal(Palette.StarWon, star.Color));

        game.Swipe([D]);
        game.Host.RunFrames(40);
        Assert.Equal("5", number.Value);
        Assert.All(first.stars, star => Assert.Equal(Palette.StarNotWon, star.Color));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
