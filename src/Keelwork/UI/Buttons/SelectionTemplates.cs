using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Mathematics;
using Engine.Resources;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Keelwork.Display.Animation;
using Keelwork.Structure.Components;
using Keelwork.Structure.GameItemContexts;
using Keelwork.UI.Building;
using Keelwork.UI.Dialogs;

namespace Keelwork.UI.Buttons;

/// <summary>The selection screen's templates: a level button tile and a world page that fills itself with level buttons.</summary>
/// <remarks>
/// <see cref="Register"/> adds them as resources under "Selection/", each built in the context that first loads it.
/// The tile carries every child its button drives: "Name", "Sprite", "Lock", "HighScore", "ValueToUnlock", "Highlight"
/// and the star children, and an animator that plays its unlock; the page a "Title", a "Stars" count and a "Levels"
/// grid, inactive until the world selector shows it.
/// </remarks>
public static class SelectionTemplates
{
    public const string Folder = "Selection/";
    public const string LevelButtonName = "LevelButton";
    public const string WorldPageName = "WorldPage";
    public const string LevelsName = "Levels";
    public const string TitleName = "Title";
    public const string StarsName = "Stars";
    public const string NumberName = "Number";

    public static void Register(ResourceLibrary library)
    {
        library.Register(Folder + LevelButtonName, typeof(GameObject), () => LevelButtonTile());
        library.Register(Folder + WorldPageName, typeof(GameObject), () => WorldPage(ResourceStore.Load<GameObject>(Folder + LevelButtonName)));
    }

    /// <summary>Places a copy of the world page under <paramref name="parent"/> for one world, so its title and stars name that world.</summary>
    /// <remarks>Call it before the copy starts; its level grid still shows the selected world's levels, as the world selector expects.</remarks>
    public static GameObject PlaceWorldPage(GameObject page, Transform? parent, int worldNumber)
    {
        var copy = EngineObject.Instantiate(page, parent, worldPositionStays: false);
        if (copy.FindInHierarchy(StarsName, includeInactive: true)?.GetComponent<ShowWorldStars>() is { } stars)
        {
            stars.Context.ContextMode = GameItemContextMode.ByNumber;
            stars.Context.Number = worldNumber;
        }

        return copy;
    }

    /// <summary>A rounded tile with a big level number, its stars, and for a locked level a greyed face, a padlock and the coin price.</summary>
    /// <remarks>Only the first <paramref name="starSlots"/> of the four star slots show; the others stay inactive with their children.</remarks>
    public static GameObject LevelButtonTile(int starSlots = 3) =>
        Engine.Assets.Template.Create(LevelButtonName, root =>
        {
            var rect = RectTransform.Of(root);
            rect.SizeDelta = SelectionStyle.TileSize;
            var highlight = UiBuilder.Fill(LevelButton.HighlightName, root.Transform, -5f, -5f, -5f, -5f);
            UiBuilder.RoundedShape("Ring", highlight.Transform, SelectionStyle.Highlight, SelectionStyle.CornerRadius + 5f, 0f);
            highlight.SetActive(false);

            UiBuilder.RoundedShape("Lip", root.Transform, SelectionStyle.TileLip, SelectionStyle.CornerRadius, 0f);
            var face = UiBuilder.Fill("Face", root.Transform, bottom: SelectionStyle.Lip);
            UiBuilder.RoundedShape("Fill", face.Transform, SelectionStyle.TileFace, SelectionStyle.CornerRadius, 0f);
            var button = root.AddComponent<Button>();
            root.AddComponent<OnButtonClickPlaySound>();
            button.TargetGraphic = face.GetComponentInChildren<Image>(includeInactive: true);
            root.AddComponent<Animator>().RuntimeAnimatorController = UnlockAnimation.Create($"Face/{LevelButton.LockName}");
            var levelButton = root.AddComponent<LevelButton>();
            levelButton.CoinColorCanUnlock = SelectionStyle.PriceCanUnlock;
            levelButton.CoinColorCantUnlock = SelectionStyle.PriceCantUnlock;

            // The lock lies under the number and name, so a locked tile still says which level it is.
            Lock(face);

            var sprite = UiBuilder.Box(LevelButton.SpriteName, face.Transform, UiBuilder.Centre, new Vector2(0f, 10f), new Vector2(96f, 96f)).AddComponent<Image>();
            sprite.PreserveAspect = true;
            sprite.RaycastTarget = false;
            sprite.GameObject.SetActive(false);

            var number = UiBuilder.Label(NumberName, face.Transform, string.Empty, SelectionStyle.NumberSize, SelectionStyle.NumberText, TextAnchor.MiddleCenter, new Vector2(130f, 64f));
            RectTransform.Of(number.GameObject).AnchoredPosition = new Vector2(0f, 8f);
            number.Value = "0";
            number.GameObject.AddComponent<GameItemNumberText>();

            // Two lines across the top of the tile: a long name wraps inside the face instead of shrinking or crossing its edge.
            var name = UiBuilder.Label(LevelButton.NameName, face.Transform, string.Empty, SelectionStyle.CaptionSize, SelectionStyle.CaptionText, TextAnchor.MiddleCenter, new Vector2(SelectionStyle.TileSize.X - 12f, 66f));
            RectTransform.Of(name.GameObject).AnchoredPosition = new Vector2(0f, 74f);

            var highScore = UiBuilder.Box(LevelButton.HighScoreName, face.Transform, UiBuilder.Centre, new Vector2(0f, -40f), new Vector2(200f, 34f));
            UiBuilder.Label(LevelButton.HighScoreTextName, highScore.Transform, "0", SelectionStyle.CaptionSize, SelectionStyle.CaptionText, TextAnchor.MiddleCenter, new Vector2(200f, 34f));

            Stars(face, starSlots);
            Price(face);
        });

    /// <summary>One world's page: its title, its star count and a grid that makes the selected world's level buttons from <paramref name="levelButton"/>.</summary>
    public static GameObject WorldPage(GameObject? levelButton) =>
        Engine.Assets.Template.Create(WorldPageName, root =>
        {
            RectTransform.Of(root).SizeDelta = UiBuilder.ReferenceSize;
            var header = UiBuilder.Box("Header", root.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -142f), new Vector2(900f, 90f), UiBuilder.Centre);
            var stars = UiBuilder.Label(StarsName, header.Transform, string.Empty, SelectionStyle.PageStarsSize, SelectionStyle.StarWon, TextAnchor.MiddleCenter, new Vector2(260f, 40f));
            RectTransform.Of(stars.GameObject).AnchoredPosition = new Vector2(0f, -30f);
            stars.GameObject.AddComponent<ShowWorldStars>().Text = Localisation.LocalisableText.CreateNonLocalised(SelectionStyle.StarGlyph + " {1} / {0}");
            var title = UiBuilder.Label(TitleName, stars.Transform, string.Empty, SelectionStyle.TitleSize, SelectionStyle.TitleText, TextAnchor.MiddleCenter, new Vector2(900f, 50f));
            RectTransform.Of(title.GameObject).AnchoredPosition = new Vector2(0f, 48f);
            title.GameObject.AddComponent<GameItemNumberText>().Format = Localisation.LocalisableText.CreateNonLocalised("World {0}");

            var levels = UiBuilder.Fill(LevelsName, root.Transform, left: 80f, right: 80f, top: 196f, bottom: 36f);
            var grid = levels.AddComponent<GridLayoutGroup>();
            grid.CellSize = SelectionStyle.TileSize;
            grid.Spacing = SelectionStyle.GridSpacing;
            grid.ChildAlignment = TextAnchor.UpperCenter;
            levels.AddComponent<CreateLevelButtons>().Prefab = levelButton;
            levels.SetActive(false);
        });

    private static void Stars(GameObject face, int starSlots)
    {
        var row = UiBuilder.Box(LevelButton.StarsWonName, face.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 26f), new Vector2(160f, 34f), UiBuilder.Centre);
        for (int star = 1; star <= 4; star++)
        {
            var slot = UiBuilder.Box($"Star{star}", row.Transform, UiBuilder.Centre, new Vector2((star - ((starSlots + 1) / 2f)) * 38f, 0f), new Vector2(34f, 34f));
            var size = new Vector2(SelectionStyle.StarSize, SelectionStyle.StarSize);
            UiBuilder.Star(LevelButton.StarWonName(star), slot.Transform, UiBuilder.Centre, Vector2.Zero, size, SelectionStyle.StarWon);
            UiBuilder.Star(LevelButton.StarNotWonName(star), slot.Transform, UiBuilder.Centre, Vector2.Zero, size, SelectionStyle.StarNotWon);
            slot.SetActive(star <= starSlots);
        }
    }

    // A greyed face and a small padlock where the high score would be, above the price.
    private static void Lock(GameObject face)
    {
        var veil = UiBuilder.Fill(LevelButton.LockName, face.Transform);
        UiBuilder.RoundedShape("Veil", veil.Transform, SelectionStyle.LockVeil, SelectionStyle.CornerRadius, 0f);
        var padlock = UiBuilder.Box("Padlock", veil.Transform, UiBuilder.Centre, new Vector2(0f, -42f), new Vector2(30f, 36f));
        var shackle = UiBuilder.Box("Shackle", padlock.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -9f), new Vector2(20f, 18f), UiBuilder.Centre);
        UiBuilder.RoundedShape("Outer", shackle.Transform, SelectionStyle.LockBody, 8f, 0f);
        UiBuilder.RoundedShape("Inner", shackle.Transform, SelectionStyle.LockVeil, 5f, 4f);
        var body = UiBuilder.Box("Body", padlock.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 12f), new Vector2(30f, 24f), UiBuilder.Centre);
        UiBuilder.RoundedShape("Fill", body.Transform, SelectionStyle.LockBody, 5f, 0f);
        var keyhole = UiBuilder.Box("Keyhole", body.Transform, UiBuilder.Centre, Vector2.Zero, new Vector2(5f, 10f)).AddComponent<Image>();
        keyhole.Color = SelectionStyle.LockVeil;
        keyhole.RaycastTarget = false;
    }

    // A dark pill at the tile's foot with a coin and "x price"; the button colours the price by what the player can pay.
    private static void Price(GameObject face)
    {
        var pill = UiBuilder.Box(LevelButton.ValueToUnlockName, face.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 26f), new Vector2(150f, 40f), UiBuilder.Centre);
        UiBuilder.RoundedShape("Pill", pill.Transform, SelectionStyle.PricePill, 20f, 0f);
        var coin = UiBuilder.Box("Coin", pill.Transform, new Vector2(0f, 0.5f), new Vector2(26f, 0f), new Vector2(26f, 26f), UiBuilder.Centre);
        UiBuilder.RoundedShape("Face", coin.Transform, SelectionStyle.CoinFace, 13f, 0f);
        var amount = UiBuilder.Label(LevelButton.ValueToUnlockAmountName, pill.Transform, string.Empty, SelectionStyle.PriceSize, SelectionStyle.PriceCantUnlock, TextAnchor.MiddleLeft, new Vector2(100f, 36f));
        RectTransform.Of(amount.GameObject).AnchoredPosition = new Vector2(18f, 0f);
        pill.SetActive(false);
    }
}
