using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Controls;

namespace Engine.Raylib.Tests.Showcase;

/// <summary>What the window tests look at: three unturned cubes, a sprite, a line of text in each script, an immediate-mode button and a canvas button that recolours the red cube.</summary>
internal sealed class ShowcaseScene(string folder) : SceneDefinition
{
    public static readonly (string Name, string Value)[] Texts =
    [
        ("Latin", "Brindleway"),
        ("Cyrillic", "Привет, мир"),
        ("Greek", "Γειά σου κόσμε"),
        ("Han", "你好世界"),
        ("Kana", "こんにちは"),
        ("Hangul", "안녕하세요"),
    ];

    public override string Name => "Showcase";

    protected override void Build()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.1f, 0.1f, 0.15f);
        camera.Transform.Position = new Vector3(0f, 3f, -8f);
        camera.Transform.Rotation = Rotation.LookRotation(-camera.Transform.Position);

        var red = Cube("Red Cube", new Vector3(-3f, 0f, 0f), Color.Red);
        Cube("Green Cube", Vector3.Zero, Color.Green);
        Cube("Blue Cube", new Vector3(3f, 0f, 0f), Color.Blue);
        var sprite = Sprite("Yellow Sprite", new Vector3(0f, -2.5f, 0f), Color.Yellow);

        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var texts = new List<Engine.UI.Text>();
        for (int i = 0; i < Texts.Length; i++)
        {
            var text = Ui<Engine.UI.Text>(Texts[i].Name, canvas.Transform, new Vector2(0f, 1f), new Vector2(20f, -20f - (i * 56f)), new Vector2(360f, 50f));
            text.Value = Texts[i].Value;
            text.FontSize = 40;
            text.Color = Color.White;
            texts.Add(text);
        }

        var buttonImage = Ui<Image>("Button", canvas.Transform, new Vector2(1f, 0f), new Vector2(-20f, 20f), new Vector2(200f, 80f));
        buttonImage.Color = Color.Magenta;
        var button = buttonImage.GameObject.AddComponent<Button>();
        button.TargetGraphic = buttonImage;
        var label = Ui<Engine.UI.Text>("Label", buttonImage.Transform, new Vector2(0f, 0f), Vector2.Zero, new Vector2(200f, 80f));
        label.Value = "Press";
        label.FontSize = 32;
        label.Alignment = TextAnchor.MiddleCenter;
        label.GameObject.AddComponent<Shadow>().EffectDistance = new Vector2(3f, -3f);
        new GameObject("EventSystem").AddComponent<Engine.UI.Events.EventSystem>();
        new GameObject("Immediate").AddComponent<ImmediateLabel>();

        var probe = new GameObject("Probe").AddComponent<ShowcaseProbe>();
        probe.Folder = folder;
        probe.Camera = camera;
        probe.RedCube = red;
        probe.Sprite = sprite;
        probe.Button = button;
        probe.Texts = texts;
    }

    private static MeshRenderer Cube(string name, Vector3 position, Color color)
    {
        var cube = new GameObject(name);
        cube.Transform.Position = position;
        cube.AddComponent<MeshFilter>().SharedMesh = Mesh.CreateCube();
        var renderer = cube.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = new Material { Color = color };
        return renderer;
    }

    private static SpriteRenderer Sprite(string name, Vector3 position, Color color)
    {
        var texture = new Texture2D(100, 100) { Name = name };
        var pixels = new Color[100 * 100];
        Array.Fill(pixels, color);
        texture.SetPixels(pixels);
        texture.Apply();
        var sprite = new GameObject(name);
        sprite.Transform.Position = position;
        var renderer = sprite.AddComponent<SpriteRenderer>();
        renderer.Sprite = Engine.Rendering.Sprite.Create(texture);
        return renderer;
    }

    private static T Ui<T>(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size) where T : Graphic, new()
    {
        var gameObject = new GameObject(name, parent);
        var rect = RectTransform.Of(gameObject);
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return gameObject.AddComponent<T>();
    }
}
