using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;

namespace Keelwork.Tests.Display.Transitions;

/// <summary>A headless host at 0.05 s per frame with a scene holding one "Target" object, and a second scene "Next".</summary>
internal sealed class TransitionStage
{
    public const float Frame = 0.05f;

    public TransitionStage(Action<GameObject>? build = null)
    {
        Host = new HeadlessHost(frameSeconds: Frame);
        Host.AddScene(new SceneFixture("Next", () => NextLoads++));
        Host.Load(new SceneFixture("Start", () =>
        {
            Target = new GameObject("Target");
            build?.Invoke(Target);
        }));
        Host.RunFrame();
    }

    public HeadlessHost Host { get; }

    public GameObject Target { get; private set; } = null!;

    public int NextLoads { get; private set; }

    public void RunSeconds(float seconds) => Host.RunFrames((int)MathF.Round(seconds / Frame));
}
