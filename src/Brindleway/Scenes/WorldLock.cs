using System.Numerics;
using Brindleway.Art;
using Engine.Animation;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Events;
using Keelwork.Core.Game;
using Keelwork.Display.Animation;
using Keelwork.Structure.Components;
using Keelwork.Structure.GameItemContexts;
using Keelwork.UI.Building;
using Keelwork.UI.Buttons;
using Keelwork.UI.Localisation;
using World = Keelwork.Structure.GameItems.World;

namespace Brindleway.Scenes;

/// <summary>A locked world's cover over its page's level tiles: a veil that keeps the tiles closed and a card that says how the world opens, shown by the world's button while the world is locked.</summary>
/// <remarks>
/// A world's first level may be open before the world is, so the tiles alone would offer it; the cover keeps it closed.
/// A world for sale has an unlock button on its card that asks first, pays and says what was won; its world's button then
/// plays the unlock, and the cover with its padlock card shrinks away.
/// </remarks>
public static class WorldLock
{
    public const string HolderName = "World Lock";

    public const string UnlockButtonName = GameItemButton<World>.ValueToUnlockName;

    public static readonly Color Veil = Palette.Paper.WithAlpha(0.7f);

    private static readonly Vector2 s_cardSize = new(700f, 330f);

    // A card without the unlock button ends under its text.
    private const float ButtonRoom = 90f;

    /// <summary>Covers <paramref name="size"/> around <paramref name="centre"/> of the page, where its tiles lie.</summary>
    /// <remarks>A world open from the start gets none: its cover would only ever shrink away on the first visit.</remarks>
    public static void Build(GameObject page, int world, Vector2 centre, Vector2 size)
    {
        var item = GameManager.Instance?.Worlds?.GetItem(world);
        if (item is { StartUnlocked: true })
        {
            return;
        }

        // A world not for sale opens only by winning the world before; its card must not offer coins.
        bool forSale = item?.UnlockWithCoins ?? true;

        // The veil takes the clicks meant for the tiles under it and, with no button of its own, does nothing with them.
        var holder = UiBuilder.Box(HolderName, page.Transform, UiBuilder.Centre, centre, size);
        var cover = UiBuilder.Fill(GameItemButton<World>.LockName, holder.Transform).AddComponent<Image>();
        cover.Color = Veil;
        holder.AddComponent<Animator>().RuntimeAnimatorController = UnlockAnimation.Create();
        var display = holder.AddComponent<WorldButton>();
        display.Context.ContextMode = GameItemContextMode.ByNumber;
        display.Context.Number = world;
        display.CoinColorCanUnlock = Palette.Paper;
        display.CoinColorCantUnlock = Palette.StarNotWon;

        var cardSize = forSale ? s_cardSize : s_cardSize - new Vector2(0f, ButtonRoom);
        var card = UiBuilder.Card("Card", cover.Transform, UiBuilder.Centre, Vector2.Zero, cardSize, Palette.Paper, Palette.PaperEdge);
        Padlock(card.Transform);
        var caption = UiBuilder.Box("Caption", card.Transform, UiBuilder.Top, new Vector2(0f, -92f), new Vector2(s_cardSize.X - 40f, 48f));
        UiBuilder.LocalisedLabel("Text", caption.Transform, "LevelSelect.Locked", "Locked", UiBuilder.TitleTextSize, Palette.Ink);
        var how = UiBuilder.Box("How", card.Transform, UiBuilder.Top, new Vector2(0f, -146f), new Vector2(s_cardSize.X - 40f, 76f));
        var howText = forSale
            ? UiBuilder.LocalisedLabel("Text", how.Transform, "LevelSelect.LockedHow", "Win the last level of {0}, or unlock it now:", UiBuilder.SmallTextSize, Palette.InkSoft)
            : UiBuilder.LocalisedLabel("Text", how.Transform, "LevelSelect.LockedByWin", "Win the last level of {0} to open it.", UiBuilder.SmallTextSize, Palette.InkSoft);
        var previous = howText.GameObject.AddComponent<PreviousWorldName>();
        previous.World = world;
        howText.GetComponent<LocaliseText>()!.OnPreLocalise.AddPersistentListener(previous, nameof(PreviousWorldName.Fill), ListenerArgument.EventValue);
        if (forSale)
        {
            UnlockButton(card.Transform, world);
        }
    }

    // The tiles' padlock, larger: a rounded shackle over a rounded body with its keyhole.
    private static void Padlock(Transform card)
    {
        var padlock = UiBuilder.Box("Padlock", card, UiBuilder.Top, new Vector2(0f, -18f), new Vector2(48f, 58f));
        var shackle = UiBuilder.Box("Shackle", padlock.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -15f), new Vector2(32f, 30f), UiBuilder.Centre);
        UiBuilder.RoundedShape("Outer", shackle.Transform, Palette.InkSoft, 13f, 0f);
        UiBuilder.RoundedShape("Inner", shackle.Transform, Palette.Paper, 8f, 6f);
        var body = UiBuilder.Box("Body", padlock.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 19f), new Vector2(48f, 38f), UiBuilder.Centre);
        UiBuilder.RoundedShape("Fill", body.Transform, Palette.InkSoft, 8f, 0f);
        var keyhole = UiBuilder.Box("Keyhole", body.Transform, UiBuilder.Centre, Vector2.Zero, new Vector2(8f, 16f));
        UiBuilder.RoundedShape("Hole", keyhole.Transform, Palette.Paper, 4f, 0f);
    }

    // The world's price on a button that buys it: asks first, pays, and says what was won, or that coins are short.
    // The world's button shows the price here ("x 100") and colours it by what the player can pay.
    private static void UnlockButton(Transform card, int world)
    {
        var button = UiBuilder.Button(UnlockButtonName, card, UiBuilder.Bottom, new Vector2(0f, 24f), new Vector2(280f, 76f), null, string.Empty, primary: true, fontSize: UiBuilder.BodyTextSize + 4);
        var face = button.TargetGraphic!.Transform;
        var amount = face.GameObject.GetComponentInChildren<Text>()!;
        amount.GameObject.Name = GameItemButton<World>.ValueToUnlockAmountName;
        amount.Alignment = TextAnchor.MiddleLeft;
        var amountRect = RectTransform.Of(amount.GameObject);
        amountRect.OffsetMin = new Vector2(104f, 0f);
        var coin = UiBuilder.Box("Coin", face, UiBuilder.Left, new Vector2(62f, 0f), new Vector2(38f, 38f), UiBuilder.Centre);
        UiBuilder.RoundedShape("Rim", coin.Transform, Palette.CoinRim, 19f, 0f);
        UiBuilder.RoundedShape("Face", coin.Transform, Palette.Coin, 16f, 3f);

        var unlock = button.GameObject.AddComponent<UnlockWorldButton>();
        unlock.UnlockMode = GameItemSelectionMode.ByNumber;
        unlock.Context.Number = world;
        unlock.ShowConfirmWindow = true;

        // Open to a click even when coins are short, so the player hears why rather than meeting a dead button.
        unlock.DisableIfCanNotUnlock = false;
    }
}
