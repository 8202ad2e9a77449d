/*
 * Checks that a WorldSelector keeps four things in step: the selected world, the game's current
 * levels, the snapped page and which page's buttons are active. Open builds three pages in a
 * scroll view, selects a world and runs a short time so that the selector can settle. Tests then
 * step to the next or previous world and look at the state at once or after the delayed hiding of
 * the old page.
 */
using System.Numerics;
using Brindleway.Gameplay.WorldSelection;
using Engine.Core;
using Engine.UI;
using Engine.UI.Controls;
using Keelwork.Tests.UI.Buttons;

namespace Brindleway.Tests.Gameplay.WorldSelection;

public class WorldSelectorTests
{
    /// <summary>
    /// Open fills these fields from its scene callback, so they hold nothing usable before it is
    /// called.
    /// </summary>
    private readonly GameObject[] _pages = new GameObject[3];
    private WorldSelector? _selector;
    private ScrollSnap? _snap;

    private SelectionGame Open(int selectedWorld)
    {
        var game = new SelectionGame(worlds: 3, build: () =>
        {
            var canvas = new GameObject("Canvas").AddComponent<Canvas>();
            var view = new GameObject("Worlds", canvas.Transform);
            RectTransform.Of(view).SizeDelta = new Vector2(400f, 300f);
            var scroll = view.AddComponent<ScrollRect>();
            scroll.Vertical = false;
            var content = new GameObject("Content", view.Transform);
            scroll.Content = RectTransform.Of(content);
            for (int i = 0; i < _pages.Length; i++)
            {
                var page = new GameObject($"World{i + 1}", content.Transform);
                RectTransform.Of(page).SizeDelta = new Vector2(400f, 300f);
                // Pages are as wide as the view and lie side by side, at x = 0, 400 and 800.
                RectTransform.Of(page).AnchoredPosition = new Vector2(i * 400f, 0f);
                _pages[i] = new GameObject("Levels", page.Transform);
                // All the buttons start hidden, so one that is active later was shown by the
                // selector.
                _pages[i].SetActive(false);
            }

            _snap = view.AddComponent<ScrollSnap>();
            _selector = new GameObject("WorldSelector").AddComponent<WorldSelector>();
            _selector.scrollRect = _snap;
            _selector.LevelButtons = _pages;
        });
        // The world and its levels are set before the first timed frames, so the selector settles
        // on this world.
        game.Game.Worlds!.SelectByNumber(selectedWorld);
        game.Game.Levels = game.World(selectedWorld).Levels;
        game.Host.RunFor(0.05f);
        return game;
    }

    private bool[] ActivePages() => [.. _pages.Select(page => page.ActiveSelf)];

    /// <summary>
    /// World numbers start at one and page indexes at zero, so world 3 opens page 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    public void Opens_on_the_selected_worlds_page_with_its_buttons_active(int selectedWorld, int page)
    {
        Open(selectedWorld);

        Assert.Equal((page, page), (_selector!.currentWorldIndex, _snap!.CurrentPage));
        Assert.Equal([.. Enumerable.Range(0, 3).Select(i => i == page)], ActivePages());
    }

    /// <summary>
    /// At either end the step changes nothing: next from world 3 stays on index 2, and previous
    /// from world 1 stays on index 0.
    /// </summary>
    [Theory]
    [InlineData(1, true, 2, 1, new[] { false, true, false })]
    [InlineData(1, false, 1, 0, new[] { true, false, false })]
    [InlineData(3, true, 3, 2, new[] { false, false, true })]
    [InlineData(3, false, 2, 1, new[] { false, true, false })]
    [InlineData(2, false, 1, 0, new[] { true, false, false })]
    public void Next_and_previous_step_the_world_and_its_levels_and_stop_at_both_ends(int start, bool next, int world, int index, bool[] pages)
    {
        var game = Open(start);

        if (next)
        {
            _selector!.IncreaseWorldSelection();
        }
        else
        {
            _selector!.DecreaseWorldSelection();
        }

        game.Host.RunFor(0.6f);
        Assert.Equal(world, game.Game.Worlds!.Selected!.Number);
        // The game must hold the chosen world's own level collection, not just an equal one.
        Assert.Same(game.World(world).Levels, game.Game.Levels);
        Assert.Equal(index, _selector.currentWorldIndex);
        Assert.Equal(pages, ActivePages());
    }

    [Fact]
    public void The_incoming_page_shows_at_once_and_the_outgoing_one_goes_half_a_second_later()
    {
        var game = Open(1);

        _selector!.IncreaseWorldSelection();
        // No time has passed since the press, so the new page is shown within the call while the
        // old one stays for now.
        Assert.Equal([true, true, false], ActivePages());
        game.Host.RunFor(0.55f);

        Assert.Equal([false, true, false], ActivePages());
    }

    /// <summary>
    /// The first press shows page 1 and the second, 0.1 seconds later, shows page 2. Each press
    /// starts its own wait, and by the time both end the index is 2, so both hide page 1 and page 0
    /// stays active.
    /// </summary>
    [Fact]
    public void Two_quick_presses_of_next_leave_the_first_page_showing_as_both_waits_hide_the_middle_one()
    {
        var game = Open(1);

        _selector!.IncreaseWorldSelection();
        game.Host.RunFor(0.1f);
        _selector.IncreaseWorldSelection();
        game.Host.RunFor(0.6f);

        Assert.Equal(2, _selector.currentWorldIndex);
        Assert.Equal([true, false, true], ActivePages());
    }
}
