/*
 * Builds a fixed load of cubes and UI elements and reports what a frame of it costs. Build creates
 * the objects and adds a FrameTimer, which counts updates, takes starting readings after the
 * warm-up, takes closing readings 300 updates later, prints one MEASURE line of per-frame averages
 * and quits. Changing the counts, layout or materials changes the load, so figures from before and
 * after are no longer comparable.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Platform;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Raylib.Tests.Showcase;

/// <summary>500 lit cubes under one camera and 100 UI elements (50 images, 50 texts), for timing frames in a real window.</summary>
internal sealed class MeasureScene : SceneDefinition
{
    public const int CubeCount = 500;
    public const int UiElementCount = 100;

    public override string Name => "Measure";

    protected override void Build()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 12f, -30f);
        camera.Transform.Rotation = Rotation.LookRotation(-camera.Transform.Position);
        var mesh = Mesh.CreateCube();
        // Three materials and one mesh are shared by all the cubes, so the load is many objects
        // rather than many resources.
        var materials = new[] { new Material { Color = Color.Red }, new Material { Color = Color.Green }, new Material { Color = Color.Blue } };
        for (int i = 0; i < CubeCount; i++)
        {
            var cube = new GameObject($"Cube {i}");
            // Lays out 25 columns by 20 rows, 1.5 units apart. Cube 0 lands at (-18, 0, -15) and
            // cube 499, with column 24 and row 19, at (18, 0, 13.5).
            cube.Transform.Position = new Vector3((i % 25) - 12f, 0f, (i / 25) - 10f) * 1.5f;
            cube.AddComponent<MeshFilter>().SharedMesh = mesh;
            cube.AddComponent<MeshRenderer>().SharedMaterial = materials[i % materials.Length];
        }

        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        for (int i = 0; i < UiElementCount; i++)
        {
            var element = new GameObject($"Element {i}", canvas.Transform);
            var rect = RectTransform.Of(element);
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
            // Ten columns by ten rows from the bottom-left corner. Element 99 starts at (1125,
            // 630), and its 120 by 30 box ends at (1245, 660), so neighbours do not overlap.
            rect.AnchoredPosition = new Vector2((i % 10) * 125f, (i / 10) * 70f);
            rect.SizeDelta = new Vector2(120f, 30f);
            if (i % 2 == 0)
            {
                element.AddComponent<Image>().Color = new Color(0.2f, 0.6f, 0.4f, 0.8f);
            }
            else
            {
                var text = element.AddComponent<Engine.UI.Text>();
                // The number makes each label's string different, and the words bring in Latin,
                // Cyrillic and Han glyphs.
                text.Value = $"Label {i} Привет 你好";
                text.FontSize = 18;
            }
        }

        new GameObject("Probe").AddComponent<FrameTimer>();
    }

    /// <summary>Times 300 frames after a warm-up, with wall and process time and the main thread's allocations, then quits.</summary>
    private sealed class FrameTimer : Behaviour
    {
        private const int WarmUpFrames = 60;
        private const int MeasuredFrames = 300;

        private readonly Stopwatch _wall = new();
        private int _frame;
        private long _startBytes;
        private TimeSpan _startCpu;

        protected override void Update()
        {
            _frame++;
            if (_frame == WarmUpFrames)
            {
                // The process object is created before the byte count is read, and the stopwatch
                // starts last, so taking the readings adds little to what is measured. Processor
                // time covers every thread in the process, while the byte count covers only the
                // thread running Update.
                _startCpu = Process.GetCurrentProcess().TotalProcessorTime;
                _startBytes = GC.GetAllocatedBytesForCurrentThread();
                _wall.Start();
            }
            else if (_frame == WarmUpFrames + MeasuredFrames)
            {
                _wall.Stop();
                // Read before the next line creates another process object, which keeps that
                // allocation out of the total.
                long bytes = GC.GetAllocatedBytesForCurrentThread() - _startBytes;
                double cpu = (Process.GetCurrentProcess().TotalProcessorTime - _startCpu).TotalMilliseconds;
                // The invariant culture keeps a point as the decimal separator on any machine. The
                // cast to double keeps fractions: 1000 bytes over 300 frames prints 3.3, not 3.
                Console.WriteLine(string.Create(
                    CultureInfo.InvariantCulture,
                    $"MEASURE frames={MeasuredFrames} wallMsPerFrame={_wall.Elapsed.TotalMilliseconds / MeasuredFrames:F3} processCpuMsPerFrame={cpu / MeasuredFrames:F3} bytesPerFrame={(double)bytes / MeasuredFrames:F1}"));
                Application.Quit();
            }
        }
    }
}
