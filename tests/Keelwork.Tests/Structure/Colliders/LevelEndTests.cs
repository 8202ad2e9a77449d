/*
 * Plays whole level scenes in which the player reaches a goal, and checks what this does to the
 * level, the player and the dialog. Load builds the goal at x = 5 and the player away from it,
 * lets the test equip the goal, and starts collecting level-ended messages once the scene is
 * loaded. MovePlayerIntoGoal then causes the contact and lets enough time pass for the effects to
 * follow.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Structure.Colliders;
using Keelwork.Structure.GameActions;
using Keelwork.Tests.Structure.Levels;

namespace Keelwork.Tests.Structure.Colliders;

/// <summary>Whole level scenes: a game manager with levels, a running level, a goal trigger and a "Player" moved into it.</summary>
public class LevelEndTests
{
    private GameObject _player = null!;

    private LevelManagerScene Load(Action<GameObject> equipGoal, bool in2D = false)
    {
        // The objects are made before the level manager, and the dialog delay of 0.5 s is shorter
        // than the 1 s that MovePlayerIntoGoal runs, so the dialog can be checked straight
        // afterwards.
        var scene = LevelManagerScene.Load(dialogDelay: 0.5f, beforeLevelManager: () =>
        {
            var goal = new GameObject("goal");
            goal.Transform.Position = new Vector3(5, 0, 0);
            _player = new GameObject("player") { Tag = "Player" };
            if (in2D)
            {
                goal.AddComponent<BoxCollider2D>().IsTrigger = true;
                _player.AddComponent<CircleCollider2D>();
            }
            else
            {
                goal.AddComponent<BoxCollider>().IsTrigger = true;
                _player.AddComponent<SphereCollider>();
            }

            equipGoal(goal);
        });
        scene.Listen<LevelEndedMessage>();
        return scene;
    }

    private static void AddHandler(GameObject goal, string actionClass, string data = "")
    {
        // The action is named by its class, and its settings travel as JSON text in Data; an empty
        // text leaves them unset.
        var handler = goal.AddComponent<CollisionHandler>();
        handler.Enter.ActionReferences = [new GameActionReference { ClassName = actionClass, Data = data }];
    }

    private void MovePlayerIntoGoal(LevelManagerScene scene)
    {
        // Two frames run with the player outside, so that the move is a real entry into the goal
        // and not an overlap from the start.
        scene.Host.RunFrames(2);
        _player.Transform.Position = new Vector3(5, 0.2f, 0);
        scene.Host.RunFor(1f);
    }

    /// <summary>
    /// The columns are the means of ending, whether the scene is 2D, and whether the level counts
    /// as won. A collider class name is added as a component; other names go to a CollisionHandler
    /// as an action class.
    /// </summary>
    public static TheoryData<string, bool, bool> Ends => new()
    {
        { nameof(WinLevelCollider), false, true },
        { nameof(WinLevelCollider), true, true },
        { nameof(LoseLevelCollider), false, false },
        { "GameActionWinLevel", false, true },
        { "GameActionWinLevel", true, true },
        { "GameActionLoseLevel", true, false },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void The_player_reaching_the_goal_ends_the_level_and_the_dialog_follows(string how, bool in2D, bool isWon)
    {
        var scene = Load(goal =>
        {
            switch (how)
            {
                case nameof(WinLevelCollider):
                    goal.AddComponent<WinLevelCollider>();
                    break;
                case nameof(LoseLevelCollider):
                    goal.AddComponent<LoseLevelCollider>();
                    break;
                default:
                    AddHandler(goal, how);
                    break;
            }
        }, in2D);
        Assert.True(scene.LevelManager.IsLevelRunning);

        MovePlayerIntoGoal(scene);

        Assert.True(scene.LevelManager.IsLevelFinished);
        // Single also proves that the player resting in the goal for the remaining time does not
        // end the level again.
        var ended = Assert.IsType<LevelEndedMessage>(Assert.Single(scene.Messages));
        Assert.Equal(isWon, ended.IsWon);
        Assert.Same(scene.Level, ended.Level);
        Assert.Equal([isWon], scene.Dialog.Shown.Select(shown => shown.IsWon));
    }

    [Fact]
    public void Nothing_ends_while_the_player_stays_away()
    {
        var scene = Load(goal => goal.AddComponent<WinLevelCollider>());

        scene.Host.RunFor(1f);

        Assert.True(scene.LevelManager.IsLevelRunning);
        Assert.Empty(scene.Messages);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 4)]
    [InlineData(33, 1)]
    public void A_star_action_sets_its_bit_of_the_levels_stars(int starNumber, int mask)
    {
        // With two dollar signs, single braces are plain JSON and double ones insert the value,
        // giving { "_starNumber": 3 } for star 3.
        var scene = Load(goal => AddHandler(goal, "GameActionWinStar", $$"""{ "_starNumber": {{starNumber}} }"""));

        MovePlayerIntoGoal(scene);

        Assert.Equal(mask, scene.Level.StarsWon);
        Assert.True(scene.LevelManager.IsLevelRunning);
    }

    [Fact]
    public void A_star_collider_wins_its_star_once_and_leaves_the_others()
    {
        var scene = Load(goal =>
        {
            var star = goal.AddComponent<StarCollider>();
            star.StarNumber = 2;
            // Processing stays as well gives repeated chances to win the star. The result must
            // remain 1 | 2 = 3, where adding 2 each time would climb past it.
            star.ProcessWithin = true;
        });
        scene.Level.StarsWon = 1;

        MovePlayerIntoGoal(scene);

        Assert.Equal(3, scene.Level.StarsWon);
    }

    [Fact]
    public void Coin_and_points_colliders_change_the_player_and_the_level_by_the_same_amount_and_health_the_player()
    {
        var scene = Load(goal =>
        {
            goal.AddComponent<CoinCollider>().CoinChange = 5;
            goal.AddComponent<PointsCollider>().PointsChange = 7;
            goal.AddComponent<HealthCollider>();
        });
        var player = GameManager.Instance!.Player!;
        // The player's values are read before the move because only their change is checked; the
        // level's coins and score are expected to start at zero.
        int playerCoins = player.Coins;
        int playerScore = player.Score;
        float health = player.Health;

        MovePlayerIntoGoal(scene);

        Assert.Equal(playerCoins + 5, player.Coins);
        Assert.Equal(5, scene.Level.Coins);
        Assert.Equal(playerScore + 7, player.Score);
        Assert.Equal(7, scene.Level.Score);
        // No change is configured for the health collider, so the loss of 0.1 is its default;
        // comparing to five decimals absorbs float rounding.
        Assert.Equal(health - 0.1f, player.Health, 5);
    }
}
