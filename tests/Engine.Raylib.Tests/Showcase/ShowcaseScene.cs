/*
 * Builds a scene in which each feature has a known colour and place, so that a screenshot can be
 * checked by sampling boxes. Build creates the 3D objects, the camera's background canvas and the
 * main canvas through small helpers, collecting the renderers and graphics as it goes. It then
 * hands them to a ShowcaseProbe, which reports their screen boxes and handles the click. Object
 * names matter: the probe finds three cubes by name and labels its output with the graphics'
 * names.
 */
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Controls;

namespace Engine.Raylib.Tests.Showcase;

/// <summary>
/// What the window tests look at: three unturned cubes, a cube whose material shows half its texture, a sprite, a
/// line of text in each script, advanced texts with rich-text tags, a sliced image, an immediate-mode button, a
/// canvas button that recolours the red cube and a camera's background box behind the green cube.
/// </summary>
internal sealed class ShowcaseScene(string folder) : SceneDefinition
{
    /// <summary>
    /// Each name becomes the name of the text's object, and so its label in the probe output; each
    /// value is what gets drawn.
    /// </summary>
    public static readonly (string Name, string Value)[] Texts =
    [
        ("Latin", "Brindleway"),
        ("Cyrillic", "Привет, мир"),
        ("Greek", "Γειά σου κόσμε"),
        ("Han", "你好世界"),
        ("Kana", "こんにちは"),
        ("Hangul", "안녕하세요"),
    ];

    /// <summary>Advanced texts from the bottom up: the same letters plain and bold, then a coloured run after a plain one.</summary>
    public static readonly (string Name, string Value)[] AdvancedTexts =
    [
        ("Rich Plain", "WWW MMM"),
        ("Rich Bold", "<b>WWW MMM</b>"),
        ("Rich Colour", "<i>Go</i> <color=#00FF00>green</color>"),
    ];

    public override string Name => "Showcase";

    protected override void Build()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.1f, 0.1f, 0.15f);
        camera.Transform.Position = new Vector3(0f, 3f, -8f);
        // Minus the position is the direction from the camera to the origin, so the green cube
        // sits in the middle of the view.
        camera.Transform.Rotation = Rotation.LookRotation(-camera.Transform.Position);

        var red = Cube("Red Cube", new Vector3(-3f, 0f, 0f), Color.Red);
        Cube("Green Cube", Vector3.Zero, Color.Green);
        Cube("Blue Cube", new Vector3(3f, 0f, 0f), Color.Blue);
        var sprite = Sprite("Yellow Sprite", new Vector3(0f, -2.5f, 0f), Color.Yellow);
        var textured = Cube("Half Textured Cube", new Vector3(0f, 2.2f, 0f), Color.White);
        textured.SharedMaterial!.MainTexture = Halves(Color.Green, Color.Red);
        // With scale 0.5 and offset 0.5, u from 0 to 1 samples 0.5 to 1, which is the red right
        // half. Green on this cube would mean that the scale or offset was not applied.
        textured.SharedMaterial.MainTextureScale = new Vector2(0.5f, 1f);
        textured.SharedMaterial.MainTextureOffset = new Vector2(0.5f, 0f);

        // Holds graphics for the probe to report, but its count also sets the rows of the advanced
        // texts below, so the order of additions affects the layout.
        var extras = new List<Graphic>();

        // A camera's background canvas: an orange box around the green cube, which must stand in front of it.
        var background = new GameObject("Background Canvas").AddComponent<Canvas>();
        background.RenderMode = RenderMode.ScreenSpaceCamera;
        background.WorldCamera = camera;
        var backdrop = Ui<Image>("Backdrop", background.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 200f));
        backdrop.Color = new Color(1f, 0.5f, 0f);
        extras.Add(backdrop);

        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var texts = new List<Engine.UI.Text>();
        for (int i = 0; i < Texts.Length; i++)
        {
            // Rows hang from the top-left corner, 56 apart and 50 high, leaving gaps of 6. Row 0
            // is at y -20 and row 5 at -300.
            var text = Ui<Engine.UI.Text>(Texts[i].Name, canvas.Transform, new Vector2(0f, 1f), new Vector2(20f, -20f - (i * 56f)), new Vector2(360f, 50f));
            text.Value = Texts[i].Value;
            text.FontSize = 40;
            text.Color = Color.White;
            texts.Add(text);
        }

        foreach (var (name, value) in AdvancedTexts)
        {
            // The backdrop is already in the list, so the count starts at 1 and the rows sit at y
            // 200, 260 and 320, above the sliced image that ends at 120. Adding another extra
            // before this loop would move each row up by 60.
            var advanced = Ui<AdvancedText>(name, canvas.Transform, Vector2.Zero, new Vector2(20f, 140f + (extras.Count * 60f)), new Vector2(360f, 50f));
            advanced.Value = value;
            advanced.FontSize = 40f;
            advanced.Color = Color.White;
            extras.Add(advanced);
        }

        var sliced = Ui<Image>("Sliced Image", canvas.Transform, Vector2.Zero, new Vector2(20f, 20f), new Vector2(300f, 100f));
        // The border of 10 on each side matches the red frame that Framed draws. Slicing keeps the
        // corners unstretched while the blue centre grows to fill the 300 by 100 box.
        sliced.Sprite = Engine.Rendering.Sprite.Create(Framed(), new Rect(0f, 0f, 30f, 30f), new Vector2(0.5f), 100f, new Vector4(10f));
        sliced.Type = ImageType.Sliced;
        extras.Add(sliced);

        var buttonImage = Ui<Image>("Button", canvas.Transform, new Vector2(1f, 0f), new Vector2(-20f, 20f), new Vector2(200f, 80f));
        buttonImage.Color = Color.Magenta;
        // The button goes on the image's own object because the probe gets the button's box by
        // looking for an Image beside it.
        var button = buttonImage.GameObject.AddComponent<Button>();
        button.TargetGraphic = buttonImage;
        // Has the same size as the button and is centred, so the word sits in the middle. It is
        // not added to either list, so the probe writes no box for it.
        var label = Ui<Engine.UI.Text>("Label", buttonImage.Transform, new Vector2(0f, 0f), Vector2.Zero, new Vector2(200f, 80f));
        label.Value = "Press";
        label.FontSize = 32;
        label.Alignment = TextAnchor.MiddleCenter;
        label.GameObject.AddComponent<Shadow>().EffectDistance = new Vector2(3f, -3f);
        new GameObject("EventSystem").AddComponent<Engine.UI.Events.EventSystem>();
        new GameObject("Immediate").AddComponent<ImmediateLabel>();

        // Comes last because it needs the objects made above. Its Start subscribes to Button and
        // its Update reads the rest, so all of these have to be assigned before it runs.
        var probe = new GameObject("Probe").AddComponent<ShowcaseProbe>();
        probe.Folder = folder;
        probe.Camera = camera;
        probe.RedCube = red;
        probe.Sprite = sprite;
        probe.Button = button;
        probe.Texts = texts;
        probe.Extras = extras;
        probe.TexturedCube = textured;
    }

    /// <summary>
    /// Makes a new material for each cube, so that changing the colour or texture of one leaves the
    /// others alone. The renderer is returned because callers reach the material through it.
    /// </summary>
    private static MeshRenderer Cube(string name, Vector3 position, Color color)
    {
        var cube = new GameObject(name);
        cube.Transform.Position = position;
        cube.AddComponent<MeshFilter>().SharedMesh = Mesh.CreateCube();
        var renderer = cube.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = new Material { Color = color };
        return renderer;
    }

    /// <summary>A texture whose left half is <paramref name="left"/> and right half <paramref name="right"/>.</summary>
    private static Texture2D Halves(Color left, Color right)
    {
        var texture = new Texture2D(64, 64) { Name = "Halves" };
        var pixels = new Color[64 * 64];
        for (int i = 0; i < pixels.Length; i++)
        {
            // The remainder is the pixel's column. Pixel 31 is the last left one in the first row,
            // 32 the first right one, and 64 starts the next row on the left again.
            pixels[i] = i % 64 < 32 ? left : right;
        }

        texture.SetPixels(pixels);
        texture.Apply();
        return texture;
    }

    /// <summary>30 by 30 pixels: a red frame 10 wide around a blue centre, for slicing.</summary>
    private static Texture2D Framed()
    {
        var texture = new Texture2D(30, 30) { Name = "Framed" };
        var pixels = new Color[30 * 30];
        for (int i = 0; i < pixels.Length; i++)
        {
            int x = i % 30, y = i / 30;
            // Only columns and rows 10 to 19 are blue. Pixel 310 is at (10, 10) and turns blue,
            // while 309 is at (9, 10) and stays red.
            pixels[i] = x is >= 10 and < 20 && y is >= 10 and < 20 ? Color.Blue : Color.Red;
        }

        texture.SetPixels(pixels);
        // Point filtering keeps the edge between red and blue sharp when the image is stretched,
        // instead of blending the two into purple.
        texture.FilterMode = FilterMode.Point;
        texture.Apply();
        return texture;
    }

    private static SpriteRenderer Sprite(string name, Vector3 position, Color color)
    {
        var texture = new Texture2D(100, 100) { Name = name };
        var pixels = new Color[100 * 100];
        // The colour is put into the texture itself and the renderer's tint is left alone, so the
        // sprite shows it only if the texture is really drawn.
        Array.Fill(pixels, color);
        texture.SetPixels(pixels);
        texture.Apply();
        var sprite = new GameObject(name);
        sprite.Transform.Position = position;
        var renderer = sprite.AddComponent<SpriteRenderer>();
        // The full type name is needed because plain Sprite means this method inside the class.
        renderer.Sprite = Engine.Rendering.Sprite.Create(texture);
        return renderer;
    }

    /// <summary>
    /// Uses one point for both anchors and the pivot, so the position is the gap between that point
    /// of the parent and the same point of the element. Its signs must therefore point inwards:
    /// (20, -20) from the top-left corner, (-20, 20) from the bottom-right.
    /// </summary>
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
