using System.Numerics;
using Brindleway.Art;
using Engine.Core;
using Engine.UI;
using Keelwork.UI.Building;

namespace Brindleway.Scenes;

/// <summary>The game's name with its tagline under it, as the intro reveals it and the title screen keeps it.</summary>
public static class GameTitle
{
    public static void Build(Transform parent)
    {
        var title = UiBuilder.Box("Title", parent, UiBuilder.Centre, new Vector2(0f, 150f), new Vector2(1000f, 130f));
        UiBuilder.Label("Text", title.Transform, BootScene.GameName, 104, Palette.Ink).GameObject.AddComponent<Shadow>().EffectDistance = new Vector2(3f, -3f);
        var tagline = UiBuilder.Box("Tagline", parent, UiBuilder.Centre, new Vector2(0f, 64f), new Vector2(1000f, 50f));
        UiBuilder.LocalisedLabel("Text", tagline.Transform, "Menu.Tagline", "Swipe a path to the light.", UiBuilder.BodyTextSize, Palette.InkSoft);
    }
}
