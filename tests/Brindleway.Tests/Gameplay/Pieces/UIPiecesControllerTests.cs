/*
 * Checks the bar of piece icons against levels built by LevelFixture: how many icons show, what
 * their labels read and which one is highlighted. The highlight is moved in two ways, by swipes
 * that change the selected piece and by a direct SetHighlight call.
 */
using Brindleway.Gameplay.Swipes;

namespace Brindleway.Tests.Gameplay.Pieces;

public class UIPiecesControllerTests
{
    private static readonly string[] s_lengthLabels = ["1", "2", "3"];

    [Theory]
    [InlineData(3)]
    [InlineData(2)]
    public void Shows_one_labelled_icon_per_level_piece_and_highlights_the_first(int pieces)
    {
        // The array's length is what varies between cases; its elements stay zero.
        var level = LevelFixture.Create(new LevelSetup { LevelVariables = new int[pieces] });
        var bar = level.PieceBar;

        Assert.Equal(pieces, bar.pieceCount);
        for (int i = 0; i < bar.pieceUI.Length; i++)
        {
            Assert.Equal(i < pieces, bar.pieceUI[i].ActiveSelf);
            // Child 1 of an icon is its highlight, and it must be off for hidden icons too.
            Assert.Equal(i == 0, bar.pieceUI[i].Transform.GetChild(1).GameObject.ActiveSelf);
        }

        Assert.Equal(s_lengthLabels.Take(pieces), bar.textLabels.Take(pieces).Select(label => label.Value));
        Assert.All(bar.textLabels.Skip(pieces), label => Assert.Equal(string.Empty, label.Value));
        Assert.Same(bar.highlightSprites[0], bar.currentHighlight);
    }

    [Fact]
    public void The_highlight_follows_the_selected_piece()
    {
        var level = LevelFixture.Create();
        var bar = level.PieceBar;

        level.Swipe(SwipeDirection.Right);
        Assert.False(bar.highlightSprites[0].ActiveSelf);
        Assert.True(bar.highlightSprites[1].ActiveSelf);

        // These two swipes bring the highlight back to icon 0, and the Left below then lands on
        // icon 2 instead of stopping at the start.
        level.Swipe(SwipeDirection.Up, SwipeDirection.Right);
        Assert.Same(bar.highlightSprites[0], bar.currentHighlight);

        level.Swipe(SwipeDirection.Left);
        Assert.Same(bar.highlightSprites[2], bar.currentHighlight);
        // Counting active sprites catches a highlight left on behind the current one.
        Assert.Single(bar.highlightSprites, highlight => highlight.ActiveSelf);
    }

    [Fact]
    public void Set_highlight_moves_it_between_icons()
    {
        var level = LevelFixture.Create();

        level.PieceBar.SetHighlight(1);

        Assert.False(level.PieceBar.highlightSprites[0].ActiveSelf);
        Assert.True(level.PieceBar.highlightSprites[1].ActiveSelf);
    }
}
