/*
 * Walks a prepared scene through seven captures by counting updates. Start hides everything except
 * the plain scene and the wipe; then Update picks a stage from the frame count, changes the
 * objects or the wipe material, and requests a capture of the result. Stages build on what earlier
 * ones left switched on or off, so they cannot be reordered freely. The scene has to fill in the
 * properties before Start runs, because both methods use them without null checks.
 */
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Raylib.Tests.Showcase;

/// <summary>Steps <see cref="CanvasEffectsScene"/> through its stages, one a frame, capturing each; then quits.</summary>
internal sealed class CanvasEffectsSequence : Behaviour
{
    public const string WipeShot = "wipe.png";
    public const string PartnerShot = "partner.png";
    public const string InvertedShot = "inverted.png";
    public const string SnapshotShot = "snapshot.png";
    public const string CrossShot = "cross.png";
    public const string ShapesShot = "shapes.png";

    // A few frames first, so lazy uploads and the first layout are done.
    private const int FirstFrame = 5;

    private int _frame;
    /// <summary>
    /// Filled by the request in stage 3 and shown in stage 4, so it has to outlive a single update.
    /// </summary>
    private Texture2D? _capture;

    public string Folder { get; set; } = string.Empty;

    public Image Scene { get; set; } = null!;

    public Image SnapshotTop { get; set; } = null!;

    public Image SnapshotBottom { get; set; } = null!;

    public RawImage Snapshot { get; set; } = null!;

    public RawImage Wipe { get; set; } = null!;

    public Texture2D LeftToRight { get; set; } = null!;

    public Texture2D RightToLeft { get; set; } = null!;

    public GameObject Shapes { get; set; } = null!;

    protected override void Start()
    {
        SnapshotTop.GameObject.SetActive(false);
        SnapshotBottom.GameObject.SetActive(false);
        Snapshot.GameObject.SetActive(false);
        Shapes.SetActive(false);
        SetWipe(LeftToRight, invert: false);
    }

    protected override void Update()
    {
        var captures = EngineContext.Current.Service<ScreenCaptureRequests>();
        // The first update gives 1 - 5 = -4 and the fifth gives 0, so four updates pass before any
        // stage runs. The value 7 has no case, which leaves one idle update between the last
        // request and quitting.
        switch (++_frame - FirstFrame)
        {
            case 0:
                captures.Request(Path.Combine(Folder, WipeShot));
                break;
            case 1:
                SetWipe(RightToLeft, invert: false);
                captures.Request(Path.Combine(Folder, PartnerShot));
                break;
            case 2:
                SetWipe(LeftToRight, invert: true);
                captures.Request(Path.Combine(Folder, InvertedShot));
                break;
            case 3:
                Wipe.GameObject.SetActive(false);
                SnapshotTop.GameObject.SetActive(true);
                SnapshotBottom.GameObject.SetActive(true);
                // This capture goes to a texture rather than a file. The wipe is hidden first so
                // that only the two coloured halves cover the scene.
                _capture = Texture2D.ForScreenCapture(Screen.Width, Screen.Height);
                captures.Request(_capture);
                break;
            case 4:
                SnapshotTop.GameObject.SetActive(false);
                SnapshotBottom.GameObject.SetActive(false);
                // With both halves hidden again, blue or yellow in this shot can come only from
                // the captured texture.
                Snapshot.Texture = _capture;
                Snapshot.GameObject.SetActive(true);
                captures.Request(Path.Combine(Folder, SnapshotShot));
                break;
            case 5:
                // SetWipe writes through Wipe.Material, so giving that material to the snapshot
                // lets the mask settings reach it while the Wipe object stays inactive.
                Snapshot.Material = Wipe.Material;
                SetWipe(LeftToRight, invert: false);
                captures.Request(Path.Combine(Folder, CrossShot));
                break;
            case 6:
                Snapshot.GameObject.SetActive(false);
                Shapes.SetActive(true);
                captures.Request(Path.Combine(Folder, ShapesShot));
                break;
            case 8:
                Application.Quit();
                break;
        }
    }

    private void SetWipe(Texture2D mask, bool invert)
    {
        // Sets all four properties on each call, so the inversion from stage 2 does not leak into
        // stage 5.
        var material = Wipe.Material!;
        material.SetTexture(WipeMaterial.MaskTextureProperty, mask);
        material.SetFloat(WipeMaterial.AmountProperty, CanvasEffectsScene.WipeAmount);
        material.SetFloat(WipeMaterial.SoftnessProperty, CanvasEffectsScene.WipeSoftness);
        material.SetFloat(WipeMaterial.InvertMaskProperty, invert ? 1f : 0f);
    }
}
