using System.Globalization;
using System.Numerics;
using Brindleway.Gameplay.WorldSelection;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Resources;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Events;
using Engine.UI.Layout;
using Keelwork.Core.Game;
using Keelwork.UI.Building;
using Keelwork.UI.Buttons;
using Keelwork.UI.Input;
using Keelwork.UI.Localisation;

namespace Brindleway.Scenes;

/// <summary>The level map: one page per world in a snapping scroll view, each made from the shared world page with that world's level tiles, and arrows between the worlds.</summary>
/// <remarks>
/// The view is the one place that pages: the arrows turn it as a swipe does, and the world selector follows its page,
/// selecting that world so the page's level buttons show its levels.
/// </remarks>
public sealed class LevelSelectScene : Engine.Scenes.SceneDefinition
{
    public const string SceneName = "LevelSelect";

    public const string CanvasName = "Level Map";

    public const int Columns = 4;

    // The middle of the page's level grid, which the world page leaves 196 units at the top for its header and 36 at the bottom.
    private static readonly Vector2 s_tilesCentre = new(0f, -80f);

    // The top bar's buttons and counters; Settings is wide enough for its longest translation at the smallest readable size.
    private static readonly Vector2 s_menuButtonSize = new(150f, 64f);
    private static readonly Vector2 s_settingsButtonSize = new(230f, 64f);

    // The page arrows keep to the window's edges, clear of the four wide tiles between them.
    private static readonly Vector2 s_arrowSize = new(56f, 110f);

    public override string Name => SceneName;

    /// <summary>The worlds the game has now: the shipped ones, and a patched world once it is installed.</summary>
    private static int WorldCount => GameManager.Instance?.Worlds?.Items.Length ?? BootScene.WorldCount;

    protected override void Build()
    {
        Backdrop.Build();
        var canvas = UiBuilder.Screen(CanvasName);
        var viewport = UiBuilder.Fill("Viewport", canvas.Transform);
        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.Horizontal = true;
        scroll.Vertical = false;

        // Each page is as wide as the window, so a window wider than the layout shows only the page in view, centred.
        var content = UiBuilder.Box("Pages", viewport.Transform, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, UiBuilder.ReferenceSize.Y));
        scroll.Content = RectTransform.Of(content);
        var snap = viewport.AddComponent<ScrollSnap>();

        canvas.GameObject.AddComponent<OpenOnUnlockedWorld>();
        canvas.GameObject.AddComponent<Gameplay.Device.RatingPrompt>();
        var selector = canvas.GameObject.AddComponent<WorldSelector>();
        selector.scrollRect = snap;
        var template = ResourceStore.Load<GameObject>(SelectionTemplates.Folder + SelectionTemplates.WorldPageName);
        selector.LevelButtons = Pages(template, content.Transform);
        if (template is not null)
        {
            var arriving = canvas.GameObject.AddComponent<ArrivingWorldPages>();
            arriving.Selector = selector;
            arriving.Pages = content.Transform;
            arriving.Template = template;
        }

        var follower = canvas.GameObject.AddComponent<WorldPageFollower>();
        follower.selector = selector;
        snap.OnPageChanged.AddPersistentListener(follower, nameof(WorldPageFollower.FollowPage), ListenerArgument.EventValue);

        var back = UiBuilder.Button("Back Button", canvas.Transform, UiBuilder.TopLeft, new Vector2(16f, -20f), s_menuButtonSize, "LevelSelect.Back", "Menu", primary: false);
        back.GameObject.AddComponent<SceneButton>().SceneName = MenuScene.SceneName;
        canvas.GameObject.AddComponent<OnEscapeClickButton>().Button = back;
        var settings = UiBuilder.Button("Settings Button", canvas.Transform, UiBuilder.TopRight, new Vector2(-16f, -20f), s_settingsButtonSize, "Menu.Settings", "Settings", primary: false);
        settings.GameObject.AddComponent<OnButtonClickShowSettings>();
        ScreenDialogs.PlaceSettings();
        var previous = UiBuilder.Button("Previous World", canvas.Transform, new Vector2(0f, 0.5f), new Vector2(10f, -80f), s_arrowSize, null, "‹", primary: false, fontSize: 64);
        previous.OnClick.AddPersistentListener(snap, nameof(ScrollSnap.PreviousPage));
        var next = UiBuilder.Button("Next World", canvas.Transform, new Vector2(1f, 0.5f), new Vector2(-10f, -80f), s_arrowSize, null, "›", primary: false, fontSize: 64);
        next.OnClick.AddPersistentListener(snap, nameof(ScrollSnap.NextPage));
        var arrows = canvas.GameObject.AddComponent<PageArrows>();
        arrows.Snap = snap;
        arrows.Previous = previous;
        arrows.Next = next;
        float coinsRight = -16f - s_settingsButtonSize.X - 16f;
        TopBarCounters.Coins(canvas.Transform, UiBuilder.TopRight, new Vector2(coinsRight, -20f));
        TopBarCounters.Stars(canvas.Transform, UiBuilder.TopRight, new Vector2(coinsRight - TopBarCounters.Size.X - 16f, -20f));
    }

    /// <summary>One page per world side by side; answers each page's group of level buttons, which the selector switches.</summary>
    private static GameObject[] Pages(GameObject? template, Transform content)
    {
        if (template is null)
        {
            Log.Error("The world page template is missing: the level map shows no levels.");
            return [];
        }

        var groups = new GameObject[WorldCount];
        for (int world = 1; world <= WorldCount; world++)
        {
            groups[world - 1] = Page(template, content, world);
        }

        FitPages(content);
        return groups;
    }

    /// <summary>World <paramref name="world"/>'s page, its tiles four to a row under the world's name, with the cover it shows while locked.</summary>
    /// <remarks>Its place in the row is left to <see cref="FitPages"/>.</remarks>
    internal static GameObject Page(GameObject template, Transform content, int world)
    {
        string number = world.ToString(CultureInfo.InvariantCulture);
        var page = SelectionTemplates.PlaceWorldPage(template, content, world);
        page.Name = $"World {number}";
        var rect = RectTransform.Of(page);
        rect.Pivot = UiBuilder.Centre;
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = new Vector2(0f, UiBuilder.ReferenceSize.Y);
        NameTitle(page, world);
        var levels = page.FindInHierarchy(SelectionTemplates.LevelsName, includeInactive: true)!;
        var grid = levels.GetComponent<GridLayoutGroup>()!;
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = Columns;
        grid.ChildAlignment = TextAnchor.MiddleCenter;
        WorldLock.Build(page, world, s_tilesCentre, TilesSize(grid) + new Vector2(40f, 20f));
        return levels;
    }

    /// <summary>Makes the row of pages as many windows wide as it has pages and gives each page its window's width, in world order.</summary>
    internal static void FitPages(Transform content)
    {
        int pages = content.ChildCount;
        RectTransform.Of(content.GameObject).AnchorMax = new Vector2(pages, 0.5f);
        for (int page = 0; page < pages; page++)
        {
            var rect = RectTransform.Of(content.GetChild(page).GameObject);
            rect.AnchorMin = new Vector2((float)page / pages, 0.5f);
            rect.AnchorMax = new Vector2((page + 1f) / pages, 0.5f);
        }
    }

    /// <summary>The size of the block of a world's tiles in the grid's cells.</summary>
    private static Vector2 TilesSize(GridLayoutGroup grid)
    {
        int rows = (BootScene.LevelsPerWorld + Columns - 1) / Columns;
        return new Vector2((Columns * grid.CellSize.X) + ((Columns - 1) * grid.Spacing.X), (rows * grid.CellSize.Y) + ((rows - 1) * grid.Spacing.Y));
    }

    // The page's title names the world in the player's language rather than by its number.
    private static void NameTitle(GameObject page, int world)
    {
        var title = page.FindInHierarchy(SelectionTemplates.TitleName, includeInactive: true);
        if (title?.GetComponent<GameItemNumberText>() is not { } number)
        {
            return;
        }

        EngineObject.DestroyImmediate(number);
        string shown = world.ToString(CultureInfo.InvariantCulture);
        title.GetComponent<Text>()!.Value = $"World {shown}";
        title.AddComponent<LocaliseText>().Key = $"W{shown}.Name";
    }
}
