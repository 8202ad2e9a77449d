using System.Numerics;
using Engine.Core;

namespace Brindleway.Scenes;

/// <summary>The level's two corner buttons: back to the level map, and start the level again.</summary>
public static class LevelButtons
{
    public static void Build(Transform canvas)
    {
        var map = UiKit.Button("Map Button", canvas, UiKit.TopLeft, new Vector2(16f, -20f), new Vector2(150f, 64f), "Hud.Map", "Levels", primary: false, fontSize: 24);
        map.GameObject.AddComponent<SceneButton>().SceneName = LevelSelectScene.SceneName;
        var retry = UiKit.Button("Retry Button", canvas, UiKit.TopRight, new Vector2(-16f, -20f), new Vector2(150f, 64f), "Hud.Retry", "Retry", primary: false, fontSize: 24);
        retry.GameObject.AddComponent<SceneButton>();
    }
}
