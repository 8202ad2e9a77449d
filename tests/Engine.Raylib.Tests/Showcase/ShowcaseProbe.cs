/*
 * Runs the showcase's side of a conversation with an outside test, through files in Folder. Update
 * counts frames: at 10 it writes the probe boxes and requests the first screenshot, and at 12 it
 * writes the ready file. The listener added in Start then waits for the button, recolours the red
 * cube and stamps the frame, from which Update times the second screenshot and the exit. Without a
 * click it quits at frame 1800.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Platform;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Controls;

namespace Engine.Raylib.Tests.Showcase;

/// <summary>
/// Tells the test what is where and when: writes the screen boxes of the known objects, asks for a screenshot, then
/// says it is ready for a click with the display to send it to; after the click, a second screenshot, then quits.
/// </summary>
/// <remarks>Boxes are written in image pixels from the top-left, as the test reads the PNG.</remarks>
internal sealed class ShowcaseProbe : Behaviour
{
    public const string ProbesFile = "probes.txt";
    public const string ReadyFile = "ready.txt";
    public const string ClickedFile = "clicked.txt";
    public const string BeforeShot = "before.png";
    public const string AfterShot = "after.png";

    private const int CaptureFrame = 10;
    private const int GiveUpFrame = 1800;

    private int _frame;
    /// <summary>
    /// Negative means not clicked yet. The checks for a value above 0 matter, because -1 + 3 would
    /// otherwise match frame 2.
    /// </summary>
    private int _clickedAt = -1;

    public string Folder { get; set; } = string.Empty;

    public Camera Camera { get; set; } = null!;

    public MeshRenderer RedCube { get; set; } = null!;

    public SpriteRenderer Sprite { get; set; } = null!;

    public Button Button { get; set; } = null!;

    public List<Engine.UI.Text> Texts { get; set; } = [];

    public List<Graphic> Extras { get; set; } = [];

    public MeshRenderer TexturedCube { get; set; } = null!;

    protected override void Start() => Button.OnClick.AddListener(() =>
    {
        // The scene gives each cube its own material, so this recolours the red cube alone.
        RedCube.SharedMaterial!.Color = Color.Cyan;
        File.WriteAllText(Path.Combine(Folder, ClickedFile), "clicked");
        _clickedAt = _frame;
    });

    protected override void Update()
    {
        _frame++;
        var captures = EngineContext.Current.Service<ScreenCaptureRequests>();
        if (_frame == CaptureFrame)
        {
            WriteProbes();
            captures.Request(Path.Combine(Folder, BeforeShot));
        }
        else if (_frame == CaptureFrame + 2)
        {
            // Written two frames after the first capture request, so a click answering it comes
            // after that request. An unset variable becomes an empty line, which keeps the file at
            // two lines.
            File.WriteAllLines(Path.Combine(Folder, ReadyFile), [Environment.GetEnvironmentVariable("DISPLAY") ?? string.Empty, Environment.GetEnvironmentVariable("XAUTHORITY") ?? string.Empty]);
        }
        else if (_clickedAt > 0 && _frame == _clickedAt + 3)
        {
            // Three frames after the click the new colour has had time to be drawn, and three more
            // pass before quitting. Another click would restamp the frame and push both back.
            captures.Request(Path.Combine(Folder, AfterShot));
        }
        else if ((_clickedAt > 0 && _frame == _clickedAt + 6) || _frame == GiveUpFrame)
        {
            Application.Quit();
        }
    }

    private void WriteProbes()
    {
        // World points go through AroundPoint and canvas rectangles through ScreenBox, since both
        // start with y pointing up. The immediate-mode box is passed as it is because it is
        // already measured from the top.
        var lines = new List<string>
        {
            Box("Red Cube", AroundPoint(GameObject.Find("Red Cube")!.Transform.Position)),
            Box("Green Cube", AroundPoint(GameObject.Find("Green Cube")!.Transform.Position)),
            Box("Blue Cube", AroundPoint(GameObject.Find("Blue Cube")!.Transform.Position)),
            Box("Red Cube Top", AroundPoint(RedCube.Transform.Position + new Vector3(0f, 0.5f, 0.1f))),
            Box("Yellow Sprite", AroundPoint(Sprite.Transform.Position)),
            Box("Button", ScreenBox(Button.GetComponent<Image>()!.RectTransform.GetScreenRect())),
            Box("Immediate", ImmediateLabel.Box),
        };
        foreach (var graphic in Texts.Concat<Graphic>(Extras))
        {
            lines.Add(Box(graphic.GameObject.Name, ScreenBox(graphic.RectTransform.GetScreenRect())));
        }

        // Moves the probed point half a unit from the cube's centre towards the camera, which the
        // scene places on the negative z side.
        lines.Add(Box("Half Textured Cube", AroundPoint(TexturedCube.Transform.Position - new Vector3(0f, 0f, 0.5f))));

        File.WriteAllLines(Path.Combine(Folder, ProbesFile), lines);
    }

    private Rect AroundPoint(Vector3 world)
    {
        Vector3 screen = Camera.WorldToScreenPoint(world);
        // An 8 by 8 box centred on the projected point: a point at (640, 360) gives x from 636 to
        // 644.
        return ScreenBox(new Rect(screen.X - 4f, screen.Y - 4f, 8f, 8f));
    }

    /// <summary>
    /// Flips y by measuring from the top edge. In a window 720 high, a box at y 20 with height 80
    /// has its top at 100, so its image y is 720 - 100 = 620.
    /// </summary>
    private static Rect ScreenBox(Rect bottomLeft) => new(bottomLeft.X, Screen.Height - bottomLeft.YMax, bottomLeft.Width, bottomLeft.Height);

    /// <summary>
    /// One line per box, as name, x, y, width and height. The casts drop fractions, so 636.7 is
    /// written as 636.
    /// </summary>
    private static string Box(string name, Rect box) =>
        string.Create(CultureInfo.InvariantCulture, $"{name}|{(int)box.X}|{(int)box.Y}|{(int)box.Width}|{(int)box.Height}");
}
