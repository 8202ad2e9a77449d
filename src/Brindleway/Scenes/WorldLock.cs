using System.Numerics;
using Brindleway.Art;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Keelwork.Core.Game;
using Keelwork.Structure.Components;
using Keelwork.Structure.GameItemContexts;
using Keelwork.UI.Building;
using Keelwork.UI.Buttons;

namespace Brindleway.Scenes;

/// <summary>A locked world's cover over its page's level tiles: a veil that takes the clicks and a padlock card, shown by the world's button while the world is locked.</summary>
/// <remarks>A world's first level may be open before the world is, so the tiles alone would offer it; the cover keeps it closed.</remarks>
public static class WorldLock
{
    public const string HolderName = "World Lock";

    public static readonly Color Veil = Palette.Paper.WithAlpha(0.7f);

    /// <summary>Covers <paramref name="size"/> around <paramref name="centre"/> of the page, where its tiles lie.</summary>
    /// <remarks>A world open from the start gets none: its cover would only ever shrink away on the first visit.</remarks>
    public static void Build(GameObject page, int world, Vector2 centre, Vector2 size)
    {
        if (GameManager.Instance?.Worlds?.GetItem(world) is { StartUnlocked: true })
        {
            return;
        }

        var holder = UiBuilder.Box(HolderName, page.Transform, UiBuilder.Centre, centre, size);
        var button = holder.AddComponent<WorldButton>();
        button.Context.ContextMode = GameItemContextMode.ByNumber;
        button.Context.Number = world;

        var cover = UiBuilder.Fill(GameItemButton<Keelwork.Structure.GameItems.World>.LockName, holder.Transform).AddComponent<Image>();
        cover.Color = Veil;
        var card = UiBuilder.Card("Card", cover.Transform, UiBuilder.Centre, Vector2.Zero, new Vector2(280f, 200f), Palette.Paper, Palette.PaperEdge);
        Padlock(card.Transform);
        var label = UiBuilder.Box("Caption", card.Transform, UiBuilder.Bottom, new Vector2(0f, 22f), new Vector2(260f, 50f));
        UiBuilder.LocalisedLabel("Text", label.Transform, "LevelSelect.Locked", "Locked", 32, Palette.Ink);
    }

    private static void Padlock(Transform card)
    {
        var padlock = UiBuilder.Box("Padlock", card, UiBuilder.Top, new Vector2(0f, -26f), new Vector2(60f, 80f));
        UiBuilder.Panel("Shackle", padlock.Transform, UiBuilder.Top, Vector2.Zero, new Vector2(40f, 44f), Palette.InkSoft);
        UiBuilder.Panel("Opening", padlock.Transform, UiBuilder.Top, new Vector2(0f, -9f), new Vector2(22f, 35f), Palette.Paper);
        var body = UiBuilder.Panel("Body", padlock.Transform, UiBuilder.Bottom, Vector2.Zero, new Vector2(60f, 44f), Palette.InkSoft);
        UiBuilder.Panel("Keyhole", body.Transform, UiBuilder.Centre, Vector2.Zero, new Vector2(8f, 18f), Palette.Paper);
    }
}
