using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Events;

namespace Brindleway.Scenes;

/// <summary>The scene the window opens on until the game's own scenes take its place: a few turning cubes, a sprite, the title and a button.</summary>
public sealed class BootScene : SceneDefinition
{
    public override string Name => "Boot";

    protected override void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromHex("#1B2333");
        camera.Transform.Position = new Vector3(0f, 1.5f, -6f);
        camera.Transform.Rotation = Rotation.LookRotation(-camera.Transform.Position);
        new GameObject("Light").AddComponent<Light>().Transform.Rotation = Rotation.LookRotation(Light.DefaultDirection);

        Cube("Coral Cube", new Vector3(-2f, 0f, 0f), Color.FromHex("#E8664F"));
        Cube("Sand Cube", new Vector3(0f, 0f, 0f), Color.FromHex("#E8C15A"));
        Cube("Sea Cube", new Vector3(2f, 0f, 0f), Color.FromHex("#4FA3E8"));
        Pebble(new Vector3(0f, -1.6f, 0f));

        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var title = Ui<Text>("Title", canvas.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(800f, 100f));
        title.Value = "Brindleway";
        title.FontSize = 72;
        title.Alignment = TextAnchor.MiddleCenter;
        title.Color = Color.White;
        title.GameObject.AddComponent<Shadow>().EffectDistance = new Vector2(3f, -3f);

        var buttonImage = Ui<Image>("Play Button", canvas.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 90f), new Vector2(240f, 64f));
        buttonImage.Color = Color.FromHex("#3D8C6E");
        buttonImage.GameObject.AddComponent<Button>().TargetGraphic = buttonImage;
        var label = Ui<Text>("Label", buttonImage.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(240f, 64f));
        label.Value = "Play";
        label.FontSize = 32;
        label.Alignment = TextAnchor.MiddleCenter;
    }

    private static void Cube(string name, Vector3 position, Color color)
    {
        var cube = new GameObject(name);
        cube.Transform.Position = position;
        cube.AddComponent<MeshFilter>().SharedMesh = Mesh.CreateCube();
        cube.AddComponent<MeshRenderer>().SharedMaterial = new Material { Color = color };
        cube.AddComponent<Turner>();
    }

    /// <summary>A round sprite made in code: the game's art arrives later.</summary>
    private static void Pebble(Vector3 position)
    {
        const int Size = 64;
        var texture = new Texture2D(Size, Size) { Name = "Pebble" };
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(Size / 2f));
                texture.SetPixel(x, y, distance < Size / 2f ? Color.FromHex("#F2EEE3") : Color.Clear);
            }
        }

        texture.Apply();
        var pebble = new GameObject("Pebble");
        pebble.Transform.Position = position;
        pebble.AddComponent<SpriteRenderer>().Sprite = Sprite.Create(texture);
    }

    private static T Ui<T>(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size) where T : Graphic, new()
    {
        var gameObject = new GameObject(name, parent);
        var rect = RectTransform.Of(gameObject);
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return gameObject.AddComponent<T>();
    }
}
