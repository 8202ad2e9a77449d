/*
 * Starts the game on a save path in a temporary folder, then compares each level item the game
 * manager holds with the layout of the same number. The game must be started first, since that
 * sets up the manager and the resources the layouts are read from.
 */
using Brindleway.Levels;
using Brindleway.Scenes;
using Brindleway.Tests.Scenes;
using Keelwork.Core.Game;
using Keelwork.UI.Localisation;

namespace Brindleway.Tests.Resources;

/// <summary>The shipped world and level items agree with the layouts: pieces, star targets, names, and the way levels unlock.</summary>
public sealed class GameItemResourcesTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-items-").FullName;

    [Fact]
    public void Every_level_item_carries_its_layout_s_piece_count_star_targets_and_name()
    {
        var game = GameDriver.Start(Path.Combine(_folder, "items.json"));
        var worlds = GameManager.Instance!.Worlds!;
        Assert.Equal(BootScene.WorldCount, worlds.Items.Length);
        for (int number = 1; number <= GameScenes.LevelCount; number++)
        {
            var layout = LevelLayouts.Load(number)!;
            var world = worlds.GetItem(layout.World)!;
            var level = world.Levels!.GetItem(number)!;
            // Only the number of integer variables is compared with the piece list, not their
            // values.
            Assert.Equal(layout.Pieces.Length, level.Variables.IntVariables.Length);
            Assert.Equal(layout.StarScores, new[] { (int)level.Star1Target, (int)level.Star2Target, (int)level.Star3Target });
            Assert.Equal(3, level.StarsTotalCount);
            Assert.Equal(GlobalLocalisation.GetText(layout.Title), level.Name);
            Assert.True(level.UnlockWithCompletion);
            // Levels 1 and 9 open their worlds, so they start unlocked; the others wait for a
            // completion. Level 9 is unlocked even while world 2 itself is still locked.
            Assert.Equal(number is 1 or 9, level.IsUnlocked);
        }

        Assert.True(worlds.GetItem(1)!.IsUnlocked);
        Assert.False(worlds.GetItem(2)!.IsUnlocked);
        Assert.Equal("Level{0}", worlds.GetItem(2)!.Variables.StringVariables[0].Value);
        _ = game;
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
