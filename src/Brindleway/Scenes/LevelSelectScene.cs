using System.Globalization;
using System.Numerics;
using Brindleway.Art;
using Brindleway.Gameplay.Screens;
using Brindleway.Gameplay.WorldSelection;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Controls;

namespace Brindleway.Scenes;

/// <summary>The level map: one page per world in a snapping scroll view, eight level buttons on each, with arrows between the worlds.</summary>
public sealed class LevelSelectScene : Engine.Scenes.SceneDefinition
{
    public const string SceneName = "LevelSelect";

    private static readonly Vector2 s_buttonSize = new(200f, 170f);

    public override string Name => SceneName;

    protected override void Build()
    {
        Backdrop.Build();
        var canvas = UiKit.Screen("Level Map");
        var viewport = UiKit.Fill("Viewport", canvas.Transform);
        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.Horizontal = true;
        scroll.Vertical = false;
        var content = UiKit.Box("Pages", viewport.Transform, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(UiKit.ReferenceSize.X * BootScene.WorldCount, UiKit.ReferenceSize.Y));
        scroll.Content = RectTransform.Of(content);
        var snap = viewport.AddComponent<ScrollSnap>();

        var groups = new GameObject[BootScene.WorldCount];
        for (int world = 1; world <= BootScene.WorldCount; world++)
        {
            groups[world - 1] = Page(content.Transform, world);
        }

        var selector = canvas.GameObject.AddComponent<WorldSelector>();
        selector.scrollRect = snap;
        selector.LevelButtons = groups;

        var back = UiKit.Button("Back Button", canvas.Transform, UiKit.TopLeft, new Vector2(16f, -20f), new Vector2(150f, 64f), "LevelSelect.Back", "Menu", primary: false, fontSize: 24);
        back.GameObject.AddComponent<SceneButton>().SceneName = MenuScene.SceneName;
        var previous = UiKit.Button("Previous World", canvas.Transform, new Vector2(0f, 0.5f), new Vector2(16f, -30f), new Vector2(80f, 110f), null, "‹", primary: false, fontSize: 64);
        previous.OnClick.AddPersistentListener(selector, nameof(WorldSelector.DecreaseWorldSelection));
        previous.OnClick.AddPersistentListener(snap, nameof(ScrollSnap.PreviousPage));
        var next = UiKit.Button("Next World", canvas.Transform, new Vector2(1f, 0.5f), new Vector2(-16f, -30f), new Vector2(80f, 110f), null, "›", primary: false, fontSize: 64);
        next.OnClick.AddPersistentListener(selector, nameof(WorldSelector.IncreaseWorldSelection));
        next.OnClick.AddPersistentListener(snap, nameof(ScrollSnap.NextPage));
    }

    /// <summary>One world's page: its name and its eight levels in two rows; answers the group of level buttons the selector switches.</summary>
    private static GameObject Page(Transform content, int world)
    {
        var page = UiKit.Box($"World {world}", content, new Vector2(0f, 0.5f), new Vector2((world - 1) * UiKit.ReferenceSize.X, 0f), UiKit.ReferenceSize);
        var heading = UiKit.Box("Title", page.Transform, UiKit.Top, new Vector2(0f, -34f), new Vector2(800f, 70f));
        string number = world.ToString(CultureInfo.InvariantCulture);
        UiKit.LocalisedLabel(heading.Transform, "Text", $"W{number}.Name", $"World {number}", 50, Palette.Ink);
        var buttons = UiKit.Box("Level Buttons", page.Transform, UiKit.Centre, new Vector2(0f, -30f), new Vector2(4 * 230f, 2 * 200f));
        for (int i = 0; i < BootScene.LevelsPerWorld; i++)
        {
            int level = ((world - 1) * BootScene.LevelsPerWorld) + i + 1;
            var position = new Vector2(((i % 4) - 1.5f) * 230f, (i < 4 ? 1 : -1) * 100f);
            LevelButton(buttons.Transform, world, level, position);
        }

        buttons.SetActive(false);
        return buttons;
    }

    private static void LevelButton(Transform parent, int world, int level, Vector2 position)
    {
        var edge = UiKit.Box($"Level {level}", parent, UiKit.Centre, position, s_buttonSize).AddComponent<Image>();
        edge.Color = Palette.PaperEdge;
        var face = UiKit.Fill("Face", edge.Transform, 3f).AddComponent<Image>();
        face.RaycastTarget = false;
        var button = edge.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        var map = edge.GameObject.AddComponent<LevelMapButton>();
        map.worldNumber = world;
        map.levelNumber = level;
        map.face = face;
        map.unlockedColour = Palette.Paper;
        map.lockedColour = Palette.Locked;

        var numberBox = UiKit.Box("Number", face.Transform, UiKit.Top, new Vector2(0f, -10f), new Vector2(180f, 64f));
        UiKit.Label(numberBox.Transform, "Text", level.ToString(CultureInfo.InvariantCulture), 54, Palette.Ink);
        var nameBox = UiKit.Box("Name", face.Transform, UiKit.Centre, new Vector2(0f, -12f), new Vector2(190f, 34f));
        map.nameText = UiKit.Label(nameBox.Transform, "Text", string.Empty, 20, Palette.InkSoft);

        var stars = UiKit.Box("StarsWon", face.Transform, UiKit.Bottom, new Vector2(0f, 8f), new Vector2(180f, 44f));
        for (int star = 1; star <= 3; star++)
        {
            string n = star.ToString(CultureInfo.InvariantCulture);
            var slot = UiKit.Box($"Star{n}", stars.Transform, UiKit.Centre, new Vector2((star - 2) * 50f, 0f), new Vector2(48f, 44f));
            UiKit.Label(slot.Transform, $"Star{n}Won", "★", 38, Palette.StarWon);
            UiKit.Label(slot.Transform, $"Star{n}NotWon", "★", 38, Palette.StarNotWon);
        }

        var lockBox = UiKit.Box("Lock", face.Transform, UiKit.Bottom, new Vector2(0f, 8f), new Vector2(180f, 44f));
        UiKit.LocalisedLabel(lockBox.Transform, "Text", "LevelSelect.Locked", "Locked", 24, Palette.InkSoft);
        map.lockMark = lockBox;
    }
}
