using Engine.Core;
using Engine.Diagnostics;
using Engine.Platform;
using Engine.Raylib.Text;
using Engine.Rendering;
using Engine.UI;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Drawing;

/// <summary>
/// Draws one engine frame into the open window: cameras, canvases, the immediate-mode GUI, then any screenshots asked for, between
/// Raylib's begin and end of drawing. Made once the window exists, with real text metrics for the UI model.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    public const string FontLookupCacheFile = "font-lookups.cache";

    private readonly EngineContext _context;
    private readonly TextureCache _textures = new();
    private readonly ShapeShader _shapeShader = new();
    private readonly UiBatch _uiBatch;
    private readonly WorldRenderer _world;
    private readonly FontLibrary _fonts;
    private readonly CanvasRenderer _canvases;
    private readonly ImmediateGuiRenderer _immediateGui;
    private int _textPreparedFor = -1;
    private readonly WipeShader _wipeShader = new();

    public FrameRenderer(EngineContext context)
    {
        _context = context;
        _textures.Load();
        _fonts = new FontLibrary(new SystemFontLocator(OpenFontLookups(context.Service<ApplicationState>().PersistentDataPath)));
        if (!_shapeShader.Load())
        {
            Log.Error("The shape shader could not be built; rounded corners and stars show as plain rectangles.");
        }

        _uiBatch = new UiBatch(_shapeShader);
        if (_wipeShader.Load())
        {
            context.Service<ShaderSupport>().Add(WipeMaterial.ShaderName);
        }
        else
        {
            Log.Error("The wipe shader could not be built; screen wipes show as fades.");
        }

        _canvases = new CanvasRenderer(_fonts, _textures, _uiBatch, _wipeShader, _shapeShader);
        _world = new WorldRenderer(_textures, _canvases.DrawBackground);
        _immediateGui = new ImmediateGuiRenderer(_fonts, _textures, _uiBatch);
        _fonts.CollectWantedText = _canvases.RequestAllText;
        context.Service<TextServices>().Measurer = _fonts;
    }

    public void DrawFrame()
    {
        PrepareCanvases();
        Rl.BeginDrawing();
        try
        {
            int height = Rl.GetScreenHeight();
            _world.Draw(height);
            _canvases.Draw(height);
            _immediateGui.RunAndDraw();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        finally
        {
            // Send what is still batched to the GPU first, or the capture would miss the last things drawn.
            Raylib_cs.Rlgl.DrawRenderBatchActive();
            TakeCaptures();
            Rl.EndDrawing();
        }

        _fonts.RebuildWanted();
        _fonts.ReleaseReplaced();
        _world.ReleaseDestroyed();
    }

    public void Dispose()
    {
        // Back to headless metrics: the fonts go with the window.
        _context.Service<TextServices>().Measurer = new HeadlessTextMeasurer();
        _fonts.Dispose();
        _wipeShader.Dispose();
        _shapeShader.Dispose();
        _world.Dispose();
        _textures.Dispose();
    }

    private static bool WriteCapture(string pngPath)
    {
        string? folder = Path.GetDirectoryName(pngPath);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        var image = Rl.LoadImageFromScreen();
        try
        {
            if (Rl.ExportImage(image, pngPath))
            {
                return true;
            }

            Log.Error($"Could not write the screenshot \"{pngPath}\".");
            return false;
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    /// <summary>The remembered font lookups in the data folder; none when the folder is not known (no home folder), so nothing is written beside the program.</summary>
    private static FontLookupCache? OpenFontLookups(string dataFolder) =>
        Path.IsPathFullyQualified(dataFolder)
            ? FontLookupCache.Open(Path.Combine(dataFolder, FontLookupCacheFile), FontLookupCache.StampOf(SystemFontLocator.FontFolders()))
            : null;

    /// <summary>
    /// Lays out and orders the screens' graphics for both canvas passes; when they changed, builds the glyphs all their
    /// texts need before the frame that shows them.
    /// </summary>
    private void PrepareCanvases()
    {
        var registry = UiRegistry.Current;
        registry.PrepareForDrawing();
        if (registry.OrderVersion != _textPreparedFor)
        {
            _textPreparedFor = registry.OrderVersion;
            _canvases.RequestAllText();
            _fonts.RebuildWanted();
        }
    }

    private void TakeCaptures()
    {
        var requests = _context.Service<ScreenCaptureRequests>();
        while (requests.TryTakeTexture(out var texture))
        {
            if (texture.IsAlive())
            {
                _textures.Capture(texture);
            }
        }

        while (requests.TryTake(out string path))
        {
            if (WriteCapture(path))
            {
                _context.Service<ReadySignals>().Signal("screenshot " + path);
            }
        }
    }
}
