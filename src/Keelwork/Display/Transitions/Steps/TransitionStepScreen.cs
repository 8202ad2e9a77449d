using System.Collections;
using Engine.Core;
using Engine.Mathematics;
using Engine.Platform;
using Engine.Rendering;
using Engine.UI;

namespace Keelwork.Display.Transitions.Steps;

/// <summary>A full-screen overlay whose coverage runs from the start to the end value (1 covered, 0 clear).</summary>
/// <remarks>
/// Completing at 0 hides the overlay. <see cref="SceneChangeMode.End"/> loads <see cref="SceneToLoad"/> on
/// completion. <see cref="SceneChangeMode.CrossTransition"/> captures the screen, loads the scene at once and
/// draws the capture over the new scene, uncovering it as the step runs; the controller reports the cross
/// transition until the step ends, stopped or not. The ready signal "half covered" or "half uncovered" marks the
/// frame in which the overlay's coverage passes one half on its way.
/// </remarks>
public abstract class TransitionStepScreen : TransitionStepFloat
{
    private readonly RawImage _rawImage;
    private float _coverage;
    private bool _isCrossing;
    private bool _isPastHalf;

    protected TransitionStepScreen(RawImage rawImage, float? startValue, float? endValue)
        : base(rawImage?.GameObject, TransitionStepMode.Specified)
    {
        _rawImage = rawImage!;
        Initialise(startValue, endValue);
    }

    public SceneChangeMode SceneChangeMode { get; set; }

    public string? SceneToLoad { get; set; }

    /// <summary>When set, the step does not animate while a cross transition is in progress: it starts and completes at once.</summary>
    public bool SkipOnCrossTransition { get; set; }

    public Texture2D? Texture { get; set; }

    public Color Color { get; set; } = Color.Black;

    public override float GetCurrent() => _coverage;

    public override void Begin()
    {
        if (SkipOnCrossTransition && TransitionController.Instance.IsInCrossTransition)
        {
            OnStart?.Invoke(this);
            OnComplete?.Invoke(this);
            return;
        }

        base.Begin();
    }

    protected override IEnumerator Run()
    {
        _isPastHalf = false;
        var controller = TransitionController.Instance;
        if (SceneChangeMode == SceneChangeMode.CrossTransition && !string.IsNullOrEmpty(SceneToLoad))
        {
            _isCrossing = true;
            controller.IsInCrossTransition = true;
            controller.StartRoutine(controller.TakeScreenshotCoroutine());
            controller.StartRoutine(controller.LoadSceneAndWaitForLoad(SceneToLoad));
        }

        var run = base.Run();
        while (run.MoveNext())
        {
            yield return run.Current;
        }

        if (_isCrossing)
        {
            _isCrossing = false;
            controller.IsInCrossTransition = false;
            Uncover();
        }
    }

    protected sealed override void Write(float value)
    {
        _coverage = value;
        if (!_isCrossing && SkipOnCrossTransition && TransitionController.Instance.IsInCrossTransition)
        {
            // The overlay is showing the cross transition's snapshot; a skipped step leaves it alone.
            return;
        }

        if (_isCrossing)
        {
            // The capture must not show the overlay, so it appears only once the snapshot is there.
            var snapshot = TransitionController.Instance.ScreenSnapshot;
            _rawImage.GameObject.SetActive(snapshot is not null);
            _rawImage.Texture = snapshot;
            _rawImage.Color = Color.White;
            WriteCoverage(_rawImage, 1f - value);
            return;
        }

        _rawImage.GameObject.SetActive(true);
        _rawImage.Texture = Texture;
        _rawImage.Color = Color;
        WriteCoverage(_rawImage, value);
        SignalHalf(value);
    }

    /// <summary>Draws the overlay at <paramref name="coverage"/>, 0 clear to 1 covered; colour and texture are already set.</summary>
    protected abstract void WriteCoverage(RawImage rawImage, float coverage);

    protected override void OnCompleting()
    {
        if (!_isCrossing && MathUtil.Approximately(EndValue, 0f))
        {
            Uncover();
        }

        if (SceneChangeMode == SceneChangeMode.End && !string.IsNullOrEmpty(SceneToLoad))
        {
            TransitionHelper.LoadScene(SceneToLoad);
        }
    }

    // Window tests capture this frame: the one that must show the cover, the scene and the edge between them at once.
    private void SignalHalf(float coverage)
    {
        bool covering = EndValue > StartValue;
        if (_isPastHalf || MathUtil.Approximately(StartValue, EndValue) || (covering ? coverage < 0.5f : coverage > 0.5f))
        {
            return;
        }

        _isPastHalf = true;
        EngineContext.Current.Service<ReadySignals>().Signal(covering ? "half covered" : "half uncovered");
    }

    // The overlay takes the clicks while it covers the screen; whatever drives the window waits for it to go.
    private void Uncover()
    {
        _rawImage.GameObject.SetActive(false);
        EngineContext.Current.Service<ReadySignals>().Signal("uncovered");
    }
}
