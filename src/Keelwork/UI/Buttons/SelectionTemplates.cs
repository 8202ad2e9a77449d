using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Resources;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Keelwork.Structure.Components;
using Keelwork.Structure.GameItemContexts;
using Keelwork.UI.Dialogs;

namespace Keelwork.UI.Buttons;

/// <summary>The selection screen's templates: a level button tile and a world page that fills itself with level buttons.</summary>
/// <remarks>
/// <see cref="Register"/> adds them as resources under "Selection/", each built in the context that first loads it.
/// The tile carries every child its button drives: "Name", "Sprite", "Lock", "HighScore", "ValueToUnlock", "Highlight"
/// and the star children; the page a "Title", a "Stars" count and a "Levels" grid, inactive until the world selector shows it.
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
            var highlight = DialogParts.Fill(LevelButton.HighlightName, root, -5f, -5f, -5f, -5f);
            DialogParts.RoundedShape("Ring", highlight, SelectionStyle.Highlight, SelectionStyle.CornerRadius + 5f, 0f);
            highlight.SetActive(false);

            DialogParts.RoundedShape("Lip", root, SelectionStyle.TileLip, SelectionStyle.CornerRadius, 0f);
            var face = DialogParts.Fill("Face", root, bottom: SelectionStyle.Lip);
            DialogParts.RoundedShape("Fill", face, SelectionStyle.TileFace, SelectionStyle.CornerRadius, 0f);
            var button = root.AddComponent<Button>();
            button.TargetGraphic = face.GetComponentInChildren<Image>(includeInactive: true);
            var levelButton = root.AddComponent<LevelButton>();
            levelButton.CoinColorCanUnlock = SelectionStyle.PriceCanUnlock;
            levelButton.CoinColorCantUnlock = SelectionStyle.PriceCantUnlock;

            // The lock lies under the number and name, so a locked tile still says which level it is.
            Lock(face);

            var sprite = DialogParts.Node(LevelButton.SpriteName, face, new Vector2(0.5f, 0.5f), new Vector2(0f, 14f), new Vector2(96f, 96f)).AddComponent<Image>();
            sprite.PreserveAspect = true;
            sprite.RaycastTarget = false;
            sprite.GameObject.SetActive(false);

            var number = DialogParts.Label(NumberName, face, new Vector2(130f, 70f), SelectionStyle.NumberSize, SelectionStyle.NumberText);
            RectTransform.Of(number.GameObject).AnchoredPosition = new Vector2(0f, 18f);
            number.Value = "0";
            number.GameObject.AddComponent<GameItemNumberText>();
            var name = DialogParts.Label(LevelButton.NameName, face, new Vector2(136f, 22f), SelectionStyle.CaptionSize, SelectionStyle.CaptionText);
            RectTransform.Of(name.GameObject).AnchoredPosition = new Vector2(0f, 64f);

            var highScore = DialogParts.Node(LevelButton.HighScoreName, face, new Vector2(0.5f, 0.5f), new Vector2(0f, -22f), new Vector2(136f, 20f));
            DialogParts.Label(LevelButton.HighScoreTextName, highScore, new Vector2(136f, 20f), SelectionStyle.CaptionSize, SelectionStyle.CaptionText).Value = "0";

            Stars(face, starSlots);
            Price(face);
        });

    /// <summary>One world's page: its title, its star count and a grid that makes the selected world's level buttons from <paramref name="levelButton"/>.</summary>
    public static GameObject WorldPage(GameObject? levelButton) =>
        Engine.Assets.Template.Create(WorldPageName, root =>
        {
            RectTransform.Of(root).SizeDelta = SelectionStyle.PageSize;
            var header = DialogParts.Node("Header", root, new Vector2(0.5f, 1f), new Vector2(0f, -70f), new Vector2(900f, 90f));
            var stars = DialogParts.Label(StarsName, header, new Vector2(200f, 40f), SelectionStyle.PageStarsSize, SelectionStyle.StarWon);
            RectTransform.Of(stars.GameObject).AnchoredPosition = new Vector2(0f, -30f);
            stars.GameObject.AddComponent<ShowWorldStars>().Text = Localisation.LocalisableText.CreateNonLocalised(SelectionStyle.StarGlyph + " {1} / {0}");
            var title = DialogParts.Label(TitleName, stars.GameObject, new Vector2(900f, 50f), SelectionStyle.TitleSize, SelectionStyle.TitleText);
            RectTransform.Of(title.GameObject).AnchoredPosition = new Vector2(0f, 48f);
            title.GameObject.AddComponent<GameItemNumberText>().Format = Localisation.LocalisableText.CreateNonLocalised("World {0}");

            var levels = DialogParts.Fill(LevelsName, root, left: 120f, right: 120f, top: 150f, bottom: 60f);
            var grid = levels.AddComponent<GridLayoutGroup>();
            grid.CellSize = SelectionStyle.TileSize;
            grid.Spacing = SelectionStyle.GridSpacing;
            grid.ChildAlignment = TextAnchor.UpperCenter;
            levels.AddComponent<CreateLevelButtons>().Prefab = levelButton;
            levels.SetActive(false);
        });

    private static void Stars(GameObject face, int starSlots)
    {
        var row = DialogParts.Node(LevelButton.StarsWonName, face, new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(136f, 32f));
        for (int star = 1; star <= 4; star++)
        {
            var slot = DialogParts.Node($"Star{star}", row, new Vector2(0.5f, 0.5f), new Vector2((star - ((starSlots + 1) / 2f)) * 34f, 0f), new Vector2(32f, 32f));
            DialogParts.Label(LevelButton.StarWonName(star), slot, new Vector2(32f, 32f), SelectionStyle.StarSize, SelectionStyle.StarWon).Value = SelectionStyle.StarGlyph;
            DialogParts.Label(LevelButton.StarNotWonName(star), slot, new Vector2(32f, 32f), SelectionStyle.StarSize, SelectionStyle.StarNotWon).Value = SelectionStyle.StarGlyph;
            slot.SetActive(star <= starSlots);
        }
    }

    // An opaque greyed face, since stacked translucent pieces would darken where they overlap, and a small padlock where the high score would be, above the price.
    private static void Lock(GameObject face)
    {
        var veil = DialogParts.Fill(LevelButton.LockName, face);
        DialogParts.RoundedShape("Veil", veil, SelectionStyle.LockVeil, SelectionStyle.CornerRadius, 0f);
        var padlock = DialogParts.Node("Padlock", veil, new Vector2(0.5f, 0.5f), new Vector2(0f, -24f), new Vector2(30f, 36f));
        var shackle = DialogParts.Node("Shackle", padlock, new Vector2(0.5f, 1f), new Vector2(0f, -9f), new Vector2(20f, 18f));
        DialogParts.RoundedShape("Outer", shackle, SelectionStyle.LockBody, 8f, 0f);
        DialogParts.RoundedShape("Inner", shackle, SelectionStyle.LockVeil, 5f, 4f);
        var body = DialogParts.Node("Body", padlock, new Vector2(0.5f, 0f), new Vector2(0f, 12f), new Vector2(30f, 24f));
        DialogParts.RoundedShape("Fill", body, SelectionStyle.LockBody, 5f, 0f);
        var keyhole = DialogParts.Node("Keyhole", body, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(5f, 10f)).AddComponent<Image>();
        keyhole.Color = SelectionStyle.LockVeil;
        keyhole.RaycastTarget = false;
    }

    // A dark pill at the tile's foot with a coin and "x price"; the button colours the price by what the player can pay.
    private static void Price(GameObject face)
    {
        var pill = DialogParts.Node(LevelButton.ValueToUnlockName, face, new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(112f, 34f));
        DialogParts.RoundedShape("Pill", pill, SelectionStyle.PricePill, 16f, 0f);
        var coin = DialogParts.Node("Coin", pill, new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(22f, 22f));
        DialogParts.RoundedShape("Face", coin, SelectionStyle.CoinFace, 11f, 0f);
        var amount = DialogParts.Label(LevelButton.ValueToUnlockAmountName, pill, new Vector2(76f, 30f), SelectionStyle.PriceSize, SelectionStyle.PriceCantUnlock, TextAnchor.MiddleLeft);
        RectTransform.Of(amount.GameObject).AnchoredPosition = new Vector2(14f, 0f);
        pill.SetActive(false);
    }
}
