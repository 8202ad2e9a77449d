using Engine.Animation;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Tests.Support;

namespace Engine.Tests.Animation;

/// <summary>A host with one animated object "Root" and its child "Child", stepping an eighth of a second a frame.</summary>
internal sealed class AnimationRig
{
    public const float Frame = 0.125f;

    public AnimationRig(string? resourceFolder = null)
    {
        Host = new HeadlessHost(Frame, resourceFolder);
        Host.Load(new SceneFixture("Animated", () => { }));
        Root = new GameObject("Root");
        Child = new GameObject("Child", Root.Transform);
        Calls = Root.AddComponent<CallRecorder>();
    }

    public HeadlessHost Host { get; }

    public GameObject Root { get; }

    public GameObject Child { get; }

    public CallRecorder Calls { get; }

    public IEnumerable<string> Errors => Host.Logs.Where(entry => entry.Type == LogType.Error).Select(entry => entry.Text);

    /// <summary>An animator on the root running <paramref name="controller"/>.</summary>
    public Animator Animate(AnimatorController controller)
    {
        var animator = Root.AddComponent<Animator>();
        animator.RuntimeAnimatorController = controller;
        return animator;
    }

    public void RunSeconds(float seconds) => Host.RunFrames((int)MathF.Round(seconds / Frame));

    /// <summary>A one-second clip moving "Child" along x from 0 to 1, for states that need to be told apart.</summary>
    public static AnimationClip Slide(string name, float from = 0f, float to = 1f, bool loop = false) =>
        new AnimationClip(name, 1f, loop).AddCurve("Child", "LocalPosition.x", AnimationCurve.Linear(0f, from, 1f, to));

    /// <summary>A controller of states by name, each playing <see cref="Slide"/> held at its own x, the first the default.</summary>
    public static AnimatorController States(params string[] names)
    {
        var controller = new AnimatorController("Test");
        for (int i = 0; i < names.Length; i++)
        {
            controller.AddState(names[i], Slide(names[i], i, i));
        }

        return controller;
    }
}
