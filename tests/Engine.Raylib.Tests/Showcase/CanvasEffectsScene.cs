using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Raylib.Tests.Showcase;

/// <summary>
/// What the canvas-effect window tests look at, one stage a frame: a red wipe half across a green scene through a
/// left-to-right mask, its partner mask and the mask inverted, a snapshot of an earlier frame drawn over a later one,
/// and smooth shapes (a rounded panel, a circle, a star) on a dark ground beside a centred line of bold and large rich text, and a letter drawn at its scale and at twice it.
/// </summary>
/// <remarks>Boxes are in image pixels from the top-left of the 1280 × 720 window, as the tests read the PNGs.</remarks>
internal sealed class CanvasEffectsScene(string folder) : SceneDefinition
{
    public const float WipeAmount = 0.5f;
    public const float WipeSoftness = 0.3f;

    public static readonly Color SceneColour = new(0.2f, 0.6f, 0.3f);
    public static readonly Color WipeColour = new(0.9f, 0.1f, 0.1f);

    public static readonly (int X, int Y, int Width, int Height) RoundedBox = (100, 100, 300, 200);
    public const float CornerRadius = 30f;
    public static readonly (int X, int Y, int Width, int Height) CircleBox = (500, 100, 160, 160);
    public static readonly (int X, int Y, int Width, int Height) StarBox = (800, 100, 200, 200);
    public static readonly (int X, int Y, int Width, int Height) RichTextBox = (100, 420, 1080, 160);
    public static readonly (int X, int Y, int Width, int Height) PlainLetterBox = (100, 600, 100, 55);

    /// <summary>The box of the letter drawn at twice its scale, as it shows: it grows right and down from its top-left pivot.</summary>
    public static readonly (int X, int Y, int Width, int Height) ScaledLetterBox = (400, 600, 200, 110);

    public override string Name => "Canvas Effects";

    protected override void Build()
    {
        new GameObject("Camera").AddComponent<Camera>().BackgroundColor = Color.Black;
        var sequence = new GameObject("Sequence").AddComponent<CanvasEffectsSequence>();
        sequence.Folder = folder;

        var ground = new GameObject("Ground").AddComponent<Canvas>();
        sequence.Scene = Box<Image>("Scene", ground.Transform, (0, 0, 1280, 720), SceneColour);
        sequence.SnapshotTop = Box<Image>("Snapshot Top", ground.Transform, (0, 0, 1280, 360), Color.Blue);
        sequence.SnapshotBottom = Box<Image>("Snapshot Bottom", ground.Transform, (0, 360, 1280, 360), Color.Yellow);
        sequence.Snapshot = Box<RawImage>("Snapshot", ground.Transform, (0, 0, 640, 720), Color.White);
        sequence.Snapshot.UvRect = new Rect(0f, 0f, 0.5f, 1f);

        var overlay = new GameObject("Overlay").AddComponent<Canvas>();
        overlay.SortingOrder = 100;
        sequence.Wipe = Box<RawImage>("Wipe", overlay.Transform, (0, 0, 1280, 720), WipeColour);
        sequence.Wipe.Material = new Material(WipeMaterial.ShaderName);
        sequence.LeftToRight = Gradient("Left To Right", x => x);
        sequence.RightToLeft = Gradient("Right To Left", x => 1f - x);

        var shapes = new GameObject("Shapes").AddComponent<Canvas>();
        shapes.SortingOrder = 50;
        sequence.Shapes = shapes.GameObject;
        Box<Image>("Dark", shapes.Transform, (0, 0, 1280, 720), new Color(0.1f, 0.1f, 0.1f));
        Box<Image>("Rounded", shapes.Transform, RoundedBox, Color.White).CornerRadius = CornerRadius;
        Box<Image>("Circle", shapes.Transform, CircleBox, Color.White).CornerRadius = 1000f;
        Box<Image>("Star", shapes.Transform, StarBox, Color.White).Shape = ImageShape.Star;
        var rich = Box<Engine.UI.Text>("Rich", shapes.Transform, RichTextBox, Color.White);
        rich.Value = "<b>WWWW</b> <size=90>MM</size> ii";
        rich.FontSize = 40;
        rich.Alignment = TextAnchor.MiddleCenter;
        rich.SupportRichText = true;
        Letter("Plain Letter", shapes.Transform, PlainLetterBox, 1f);
        Letter("Scaled Letter", shapes.Transform, ScaledLetterBox, 2f);
    }

    /// <summary>An "H" at font size 40 in a box that its scale then grows; the box given is the grown one.</summary>
    private static void Letter(string name, Transform parent, (int X, int Y, int Width, int Height) shown, float scale)
    {
        var letter = Box<Engine.UI.Text>(name, parent, (shown.X, shown.Y, (int)(shown.Width / scale), (int)(shown.Height / scale)), Color.White);
        letter.Value = "H";
        letter.FontSize = 40;
        letter.Alignment = TextAnchor.MiddleCenter;
        letter.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>A mask whose grey at each column is <paramref name="grey"/> of its place from left (0) to right (1).</summary>
    private static Texture2D Gradient(string name, Func<float, float> grey)
    {
        var texture = new Texture2D(256, 4) { Name = name };
        for (int x = 0; x < 256; x++)
        {
            float value = grey(x / 255f);
            for (int y = 0; y < 4; y++)
            {
                texture.SetPixel(x, y, new Color(value, value, value));
            }
        }

        texture.Apply();
        return texture;
    }

    private static T Box<T>(string name, Transform parent, (int X, int Y, int Width, int Height) box, Color colour) where T : Graphic, new()
    {
        var gameObject = new GameObject(name, parent);
        var rect = RectTransform.Of(gameObject);
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        rect.AnchoredPosition = new Vector2(box.X, -box.Y);
        rect.SizeDelta = new Vector2(box.Width, box.Height);
        var graphic = gameObject.AddComponent<T>();
        graphic.Color = colour;
        return graphic;
    }
}
