using System.Numerics;
using Engine.Core;
using Keelwork.UI.Building;

namespace Brindleway.Scenes;

/// <summary>The level's two corner buttons: back to the level map, and start the level again.</summary>
public static class LevelButtons
{
    public static void Build(Transform canvas)
    {
        var map = UiBuilder.Button("Map Button", canvas, UiBuilder.TopLeft, new Vector2(16f, -20f), new Vector2(150f, 64f), "Hud.Map", "Levels", primary: false, fontSize: 24);
        map.GameObject.AddComponent<SceneButton>().SceneName = LevelSelectScene.SceneName;
        var retry = UiBuilder.Button("Retry Button", canvas, UiBuilder.TopRight, new Vector2(-16f, -20f), new Vector2(150f, 64f), "Hud.Retry", "Retry", primary: false, fontSize: 24);
        retry.GameObject.AddComponent<SceneButton>();
    }
}
