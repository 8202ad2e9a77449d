/*
 * Checks three parts of the world selection screens: the text for a star target, the event for
 * reaching the last page, and world pages made from a template. Each test builds its objects
 * inside a SelectionGame, which supplies the host, worlds and levels, and then runs game time
 * until the parts have settled. The last test joins the template pages to a WorldSelector and
 * steps it forward one world.
 */
using Brindleway.Gameplay.WorldSelection;
using Engine.Core;
using Engine.Resources;
using Engine.UI;
using Engine.UI.Controls;
using Keelwork.Structure.Components;
using Keelwork.Structure.Levels;
using Keelwork.Tests.UI.Buttons;
using Keelwork.UI.Buttons;

namespace Brindleway.Tests.Gameplay.WorldSelection;

public class WorldScreenPartsTests
{
    /// <summary>
    /// The value 9 is outside the named choices and must leave the text as it was.
    /// </summary>
    [Theory]
    [InlineData(StarSelection.Star1, "30")]
    [InlineData(StarSelection.Star2, "12.5")]
    [InlineData(StarSelection.Star3, "7")]
    [InlineData((StarSelection)9, "unchanged")]
    public void Star_target_shows_the_chosen_target_of_the_current_level(StarSelection selection, string shown)
    {
        var game = new SelectionGame(build: () => new GameObject("LevelManager").AddComponent<LevelManager>());
        var level = LevelManager.Instance!.Level!;
        (level.Star1Target, level.Star2Target, level.Star3Target) = (30f, 12.5f, 7f);
        var owner = new GameObject("Target");
        // The owner is inactive until the text and selection are set, so the component does not
        // wake without them.
        owner.SetActive(false);
        var text = owner.AddComponent<Text>();
        text.Value = "unchanged";
        var target = owner.AddComponent<ShowStarTarget>();
        (target.text, target.selection) = (text, selection);

        owner.SetActive(true);
        game.Host.RunFrame();

        Assert.Equal(shown, text.Value);
    }

    /// <summary>
    /// Pages count from zero and the index from one, so the event is due when page equals index -
    /// 1: page 3 matches index 4, page 2 does not, and page 0 matches index 1.
    /// </summary>
    [Theory]
    [InlineData(3, 4, true)]
    [InlineData(2, 4, false)]
    [InlineData(0, 1, true)]
    public void The_indicator_raises_its_event_after_settling_on_the_last_page(int page, int index, bool raised)
    {
        ScrollSnap? snap = null;
        OnIndicator? indicator = null;
        var game = new SelectionGame(build: () =>
        {
            var view = new GameObject("View", new GameObject("Canvas").AddComponent<Canvas>().Transform);
            view.AddComponent<ScrollRect>().Content = RectTransform.Of(new GameObject("Content", view.Transform));
            for (int i = 0; i < 4; i++)
            {
                new GameObject($"Page{i + 1}", view.Transform.GetChild(0));
            }

            snap = view.AddComponent<ScrollSnap>();
            indicator = view.AddComponent<OnIndicator>();
            indicator.indexTableManager = snap;
            // The listener is bound by method name, so a page change calls CurrentIndex as well.
            snap.OnPageChanged.AddPersistentListener(indicator, nameof(OnIndicator.CurrentIndex));
        });
        indicator!.index = index;
        int times = 0;
        indicator.OnLastItemSelected.AddListener(() => times++);

        snap!.GoToPage(page, animate: false);
        // The direct call makes sure the check runs even if going to the page raised no change.
        indicator.CurrentIndex();
        game.Host.RunFor(0.1f);
        // After 0.1 seconds the event must still be waiting; it is due by 0.3 seconds in all.
        Assert.Equal(0, times);
        game.Host.RunFor(0.2f);

        // Both the page change and the direct call may raise the event, so any count above zero
        // passes.
        Assert.Equal(raised, times > 0);
    }

    [Fact]
    public void World_pages_from_the_template_fill_with_the_selected_worlds_level_tiles_as_the_selector_shows_them()
    {
        WorldSelector? selector = null;
        var game = new SelectionGame(build: () => selector = new GameObject("WorldSelector").AddComponent<WorldSelector>());
        // The templates must be registered before the page is loaded from the resources below.
        SelectionTemplates.Register(game.Host.Resources);
        game.NameLevelScenes("Level{0}");
        var page = ResourceStore.Load<GameObject>(SelectionTemplates.Folder + SelectionTemplates.WorldPageName)!;
        var pages = Enumerable.Range(1, 3).Select(world => SelectionTemplates.PlaceWorldPage(page, null, world)).ToArray();
        // The selector is given the levels object inside each page, not the page itself, so hiding
        // one leaves that page's title and stars in place. Inactive objects are searched too, as
        // the levels may be hidden.
        selector!.LevelButtons = [.. pages.Select(copy => copy.FindInHierarchy(SelectionTemplates.LevelsName, includeInactive: true)!)];

        game.Host.RunFor(0.05f);
        selector.IncreaseWorldSelection();
        // The wait is longer than the half second after which the outgoing levels are hidden.
        game.Host.RunFor(0.6f);

        var levels = pages[1].GetComponentsInChildren<LevelButton>(includeInactive: false).Select(button => button.GameItem!.Number).Order();
        // World 2 holds levels 5 to 8. The numbers are sorted, so the order of the tiles on the
        // page is not part of the check.
        Assert.Equal([5, 6, 7, 8], levels);
        Assert.False(pages[0].FindInHierarchy(SelectionTemplates.LevelsName, includeInactive: true)!.ActiveSelf);
        Assert.Equal("★ 0 / 0", pages[1].FindInHierarchy(SelectionTemplates.StarsName, includeInactive: true)!.GetComponent<Text>()!.Value);
        Assert.Equal("World 1", pages[0].FindInHierarchy(SelectionTemplates.TitleName, includeInactive: true)!.GetComponent<Text>()!.Value);
        Assert.Equal("World 2", pages[1].FindInHierarchy(SelectionTemplates.TitleName, includeInactive: true)!.GetComponent<Text>()!.Value);
    }
}
