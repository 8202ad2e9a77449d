/*
 * Puts a secondary button at the canvas's top left and gives its SceneButton the level map's scene
 * name, so no click handler is written here.
 */
using System.Numerics;
using Engine.Core;
using Keelwork.UI.Building;

namespace Brindleway.Scenes;

/// <summary>The level's corner button back to the level map.</summary>
public static class LevelButtons
{
    public static void Build(Transform canvas)
    {
        var map = UiBuilder.Button("Map Button", canvas, UiBuilder.TopLeft, new Vector2(16f, -20f), new Vector2(150f, 64f), "Hud.Map", "Levels", primary: false);
        map.GameObject.AddComponent<SceneButton>().SceneName = LevelSelectScene.SceneName;
    }
}
