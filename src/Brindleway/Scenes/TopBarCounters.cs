/*
 * Builds the coin and star counters as small cards that differ only in symbol, colour and the
 * component that fills in the number. Coins and Stars both call Counter for the card and its empty
 * text, then add their display component to the text's own object and hand it that text. Each
 * returns the component, which sits on the "Value" child and not on the card.
 */
using System.Numerics;
using Brindleway.Art;
using Engine.Animation;
using Engine.Core;
using Engine.UI;
using Keelwork.Display.Animation;
using Keelwork.Structure.Components.ValueDisplays;
using Keelwork.UI.Building;

namespace Brindleway.Scenes;

/// <summary>The small counters of the screens' top bars: the player's coins, which pulse as they rise or fall, and the stars won in all worlds.</summary>
public static class TopBarCounters
{
    public static readonly Vector2 Size = new(150f, 64f);

    public const string CoinsName = "Coins";
    public const string StarsName = "Stars";

    /// <summary>
    /// The animator shares the number's object, so the pulse is played there and not on the card as
    /// a whole.
    /// </summary>
    public static ShowCoins Coins(Transform parent, Vector2 anchor, Vector2 position)
    {
        var value = Counter(CoinsName, parent, anchor, position, Palette.Coin, "●");
        var coins = value.GameObject.AddComponent<ShowCoins>();
        coins.Text = value;
        var animator = value.GameObject.AddComponent<Animator>();
        animator.RuntimeAnimatorController = ValueChangeAnimation.Create();
        coins.Animator = animator;
        return coins;
    }

    /// <summary>
    /// ShowTotalStars reads the total once, in its Start, and writes nothing without a Text, so
    /// Text is assigned as soon as the component is added.
    /// </summary>
    public static ShowTotalStars Stars(Transform parent, Vector2 anchor, Vector2 position)
    {
        var value = Counter(StarsName, parent, anchor, position, Palette.StarWon, "★");
        var stars = value.GameObject.AddComponent<ShowTotalStars>();
        stars.Text = value;
        return stars;
    }

    // A card with its symbol on the left and the value, left-aligned, beside it.
    private static AdvancedText Counter(string name, Transform parent, Vector2 anchor, Vector2 position, Engine.Mathematics.Color symbolColour, string symbol)
    {
        var card = UiBuilder.Card(name, parent, anchor, position, Size, Palette.Paper, Palette.PaperEdge);
        var icon = UiBuilder.Box("Symbol", card.Transform, UiBuilder.Left, new Vector2(14f, 0f), new Vector2(40f, 48f));
        UiBuilder.Label("Glyph", icon.Transform, symbol, 34, symbolColour);
        // The value starts at 60, just past the symbol's end at 14 + 40 = 54, and is 150 − 70 = 80
        // wide, which leaves 10 free at the card's right edge.
        var holder = UiBuilder.Box("Value", card.Transform, UiBuilder.Left, new Vector2(60f, 0f), new Vector2(Size.X - 70f, 48f));
        var value = holder.AddComponent<AdvancedText>();
        value.FontSize = 28f;
        value.Color = Palette.Ink;
        value.Alignment = TextAnchor.MiddleLeft;
        value.RaycastTarget = false;
        return value;
    }
}
