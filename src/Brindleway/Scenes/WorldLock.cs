using System.Numerics;
using Brindleway.Art;
using Engine.Animation;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Controls;
using Keelwork.Core.Game;
using Keelwork.Display.Animation;
using Keelwork.Structure.Components;
using Keelwork.Structure.GameItemContexts;
using Keelwork.UI.Building;
using Keelwork.UI.Buttons;

namespace Brindleway.Scenes;

/// <summary>A locked world's cover over its page's level tiles: a veil that takes the clicks and a card that says how the world opens, shown by the world's button while the world is locked.</summary>
/// <remarks>
/// A world's first level may be open before the world is, so the tiles alone would offer it; the cover keeps it closed.
/// A click on the cover offers to unlock the world with coins, asking first; once bought, the padlock card shrinks away.
/// </remarks>
public static class WorldLock
{
    public const string HolderName = "World Lock";

    public static readonly Color Veil = Palette.Paper.WithAlpha(0.7f);

    private static readonly Vector2 s_cardSize = new(440f, 250f);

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

        var holder = UiBuilder.Box(HolderName, page.Transform, UiBuilder.Centre, centre, size);
        var cover = UiBuilder.Fill(GameItemButton<Keelwork.Structure.GameItems.World>.LockName, holder.Transform).AddComponent<Image>();
        cover.Color = Veil;
        holder.AddComponent<Button>().TargetGraphic = cover;
        holder.AddComponent<OnButtonClickPlaySound>();
        holder.AddComponent<Animator>().RuntimeAnimatorController = UnlockAnimation.Create();
        var button = holder.AddComponent<WorldButton>();
        button.Context.ContextMode = GameItemContextMode.ByNumber;
        button.Context.Number = world;
        button.ClickToUnlock = forSale;
        button.ShowConfirmWindow = true;
        button.CoinColorCanUnlock = Palette.Paper;
        button.CoinColorCantUnlock = Palette.StarNotWon;

        var card = UiBuilder.Card("Card", cover.Transform, UiBuilder.Centre, Vector2.Zero, s_cardSize, Palette.Paper, Palette.PaperEdge);
        Padlock(card.Transform);
        var caption = UiBuilder.Box("Caption", card.Transform, UiBuilder.Top, new Vector2(0f, -100f), new Vector2(s_cardSize.X - 30f, 40f));
        UiBuilder.LocalisedLabel("Text", caption.Transform, "LevelSelect.Locked", "Locked", 30, Palette.Ink);
        var how = UiBuilder.Box("How", card.Transform, UiBuilder.Top, new Vector2(0f, -140f), new Vector2(s_cardSize.X - 30f, 46f));
        if (forSale)
        {
            UiBuilder.LocalisedLabel("Text", how.Transform, "LevelSelect.LockedHow", "Finish the world before, or unlock it now:", 18, Palette.InkSoft);
            Price(card.Transform);
        }
        else
        {
            UiBuilder.LocalisedLabel("Text", how.Transform, "LevelSelect.LockedByWin", "Win the previous world to open it.", 18, Palette.InkSoft);
        }
    }

    private static void Padlock(Transform card)
    {
        var padlock = UiBuilder.Box("Padlock", card, UiBuilder.Top, new Vector2(0f, -16f), new Vector2(52f, 70f));
        UiBuilder.Panel("Shackle", padlock.Transform, UiBuilder.Top, Vector2.Zero, new Vector2(34f, 38f), Palette.InkSoft);
        UiBuilder.Panel("Opening", padlock.Transform, UiBuilder.Top, new Vector2(0f, -8f), new Vector2(18f, 30f), Palette.Paper);
        var body = UiBuilder.Panel("Body", padlock.Transform, UiBuilder.Bottom, Vector2.Zero, new Vector2(52f, 38f), Palette.InkSoft);
        UiBuilder.Panel("Keyhole", body.Transform, UiBuilder.Centre, Vector2.Zero, new Vector2(7f, 15f), Palette.Paper);
    }

    // The price the world's button shows and colours by what the player can pay, dressed as the button it is.
    private static void Price(Transform card)
    {
        var pill = UiBuilder.Panel(GameItemButton<Keelwork.Structure.GameItems.World>.ValueToUnlockName, card, UiBuilder.Bottom, new Vector2(0f, 18f), new Vector2(170f, 48f), Palette.Primary);
        var coin = UiBuilder.Box("Coin", pill.Transform, UiBuilder.Left, new Vector2(22f, 0f), new Vector2(40f, 40f));
        UiBuilder.Label("Glyph", coin.Transform, "●", 30, Palette.Coin);
        var amount = UiBuilder.Label(GameItemButton<Keelwork.Structure.GameItems.World>.ValueToUnlockAmountName, pill.Transform, "100", 26, Palette.Paper, TextAnchor.MiddleLeft, new Vector2(96f, 44f));
        RectTransform.Of(amount.GameObject).AnchoredPosition = new Vector2(30f, 0f);
    }
}
