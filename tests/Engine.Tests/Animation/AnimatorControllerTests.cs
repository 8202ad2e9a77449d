/*
 * Checks how a controller copes with faulty content and how it loads from JSON. The fault test
 * damages a controller or its clip in one way, runs it on two animators, and expects a single
 * error while the sound part keeps playing. The loading test writes resource files to a temporary
 * folder, which becomes the resource folder of the rig.
 */
using Engine.Animation;
using Engine.Core;

namespace Engine.Tests.Animation;

public sealed class AnimatorControllerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each has its own folder, removed again
    /// by Dispose.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brindleway-anim-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// Pairs a key, which selects the damage in the switch below, with a fragment the logged error
    /// must contain.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "no default", "has no default state" },
        { "no clip", "state 'Empty' has no clip" },
        { "missing path", "animates 'Nowhere', which is not below 'Root'" },
        { "missing property", "animates 'LocalSize.x' of 'Child'" },
        { "missing component", "animates 'Image.Color.a' of 'Child', which has no image" },
        { "missing method", "calls 'Vanish' (None), which no component of 'Root' has" },
        { "missing state", "leads to 'Gone', which is not a state" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_is_logged_once_naming_the_controller_and_the_rest_plays(string fault, string message)
    {
        var rig = new AnimationRig();
        var clip = AnimationRig.Slide("Slide");
        var controller = new AnimatorController("Broken");
        switch (fault)
        {
            case "no default":
                // Adding to the list directly, rather than through AddState, leaves the controller
                // without a default state.
                controller.States.Add(new AnimatorState { Name = "Slide", Clip = clip });
                break;
            case "no clip":
                // "Empty" comes first in the list, yet "Slide", added through AddState below, must
                // become the default for the child to move.
                controller.States.Add(new AnimatorState { Name = "Empty" });
                break;
            case "missing path":
                clip.AddCurve("Nowhere", "LocalPosition.x", AnimationCurve.Linear(0f, 0f, 1f, 1f));
                break;
            case "missing property":
                clip.AddCurve("Child", "LocalSize.x", AnimationCurve.Linear(0f, 0f, 1f, 1f));
                break;
            case "missing component":
                clip.AddCurve("Child", "Image.Color.a", AnimationCurve.Linear(0f, 0f, 1f, 1f));
                break;
            case "missing method":
                clip.AddEvent(0.25f, "Vanish");
                break;
            case "missing state":
                controller.AnyStateTransitions.Add(new AnimatorTransition { To = "Gone", HasExitTime = true });
                break;
        }

        if (fault != "no default")
        {
            controller.AddState("Slide", clip);
        }

        var animator = rig.Animate(controller);
        // A second animator shares the controller, so the error must be logged once per controller
        // and not once per animator. Its "Child" is created after the controller is assigned;
        // resolving paths before the first frame could report that child as missing and add a
        // second error.
        var twin = new GameObject("Root").AddComponent<Animator>();
        twin.RuntimeAnimatorController = controller;
        new GameObject("Child", twin.Transform);
        if (fault == "no default")
        {
            // With no default state nothing starts by itself, so the state is played by name to
            // show that it still works.
            animator.Play("Slide");
        }

        rig.RunSeconds(0.5f);

        var error = Assert.Single(rig.Errors);
        Assert.Contains("'Broken'", error, StringComparison.Ordinal);
        Assert.Contains(message, error, StringComparison.Ordinal);
        // Slide moves x from 0 to 1 in one second, so 0.5 here proves that the fault did not stop
        // the clip.
        Assert.Equal(0.5f, rig.Child.Transform.LocalPosition.X, 1e-5f);
    }

    [Fact]
    public void A_controller_and_its_clips_load_from_json_resources()
    {
        // The keys are stored latest first, so loading has to put up with unsorted keys. The event
        // sits at the very end of the clip.
        Write("Animations/Pop.json", """
            {
              "Length": 0.5, "Loop": false,
              "Curves": [ { "Path": "Child", "Property": "LocalScale.x", "Curve": { "_keys": [ { "Time": 0.5, "Value": 2 }, { "Time": 0, "Value": 1 } ] } } ],
              "Events": [ { "Time": 0.5, "FunctionName": "Say", "Parameter": "String", "StringParameter": "popped" } ]
            }
            """);
        // Idle uses the same clip at speed 0 and so never reaches its event; "popped" can only
        // come from the Pop state.
        Write("Animations/Button.json", """
            {
              "Parameters": [ { "Name": "Pop", "Type": "Trigger" } ],
              "DefaultState": "Idle",
              "States": [
                { "Name": "Idle", "Clip": "Animations/Pop", "Speed": 0 },
                { "Name": "Pop", "Clip": "Animations/Pop" }
              ],
              "AnyStateTransitions": [ { "To": "Pop", "Conditions": [ { "Parameter": "Pop", "Mode": "If" } ] } ]
            }
            """);
        var rig = new AnimationRig(_folder.FullName);
        var controller = rig.Host.Resources.Load<AnimatorController>("Animations/Button");
        Assert.NotNull(controller);
        var animator = rig.Animate(controller);

        animator.SetTrigger("Pop");
        // Five frames: the first takes the transition and enters Pop at time 0, the other four
        // play its 0.5 seconds to the end, where the scale is 2.
        rig.RunSeconds(0.625f);

        Assert.Equal(("Pop", 2f), (animator.CurrentStateName, rig.Child.Transform.LocalScale.X));
        Assert.Equal(["Say popped"], rig.Calls.Calls);
        Assert.Empty(rig.Errors);
    }

    private void Write(string path, string json)
    {
        string file = Path.Combine(_folder.FullName, path);
        // The path has a subfolder, and WriteAllText does not create missing directories.
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }
}
