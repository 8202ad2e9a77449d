/*
 * Checks that clips write their curves to the right properties and fire their events at the right
 * times. Each test builds a clip, puts it in a one-state controller, runs it on the AnimationRig
 * and then reads the child or the calls noted by CallRecorder. The rig steps 0.125 seconds a
 * frame, so times are chosen as multiples of that unless a test sets its own frame length.
 */
using System.Globalization;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.Animation;

public class AnimationClipTests
{
    private readonly AnimationRig _rig = new();

    [Theory]
    [InlineData("LocalPosition.y", 0.5f)]
    [InlineData("LocalScale.z", 0.5f)]
    [InlineData("LocalEulerAngles.z", 0.5f)]
    [InlineData("Active", 0f)]
    [InlineData("CanvasGroup.Alpha", 0.5f)]
    [InlineData("SpriteRenderer.Color.r", 0.5f)]
    [InlineData("Image.Color.a", 0.5f)]
    [InlineData("Text.Color.g", 0.5f)]
    [InlineData("Material.Color.b", 0.5f)]
    [InlineData("Material._Glow", 0.5f)]
    public void A_curve_drives_its_property_on_the_object_at_its_path(string property, float expected)
    {
        var child = _rig.Child;
        child.AddComponent<CanvasGroup>();
        child.AddComponent<Image>();
        var sprite = new Engine.Core.GameObject("Sprite", _rig.Root.Transform).AddComponent<SpriteRenderer>();
        var label = new Engine.Core.GameObject("Label", _rig.Root.Transform).AddComponent<Text>();
        var mesh = new Engine.Core.GameObject("Mesh", _rig.Root.Transform).AddComponent<MeshRenderer>();
        mesh.SharedMaterial = new Material();
        // The first part of the property picks the object that has the component:
        // "Material.Color.b" goes to "Mesh", while "LocalPosition.y" falls through to "Child",
        // which also holds the CanvasGroup and the Image.
        string path = property.Split('.')[0] switch
        {
            "SpriteRenderer" => "Sprite",
            "Text" => "Label",
            "Material" => "Mesh",
            _ => "Child",
        };
        // The curve falls from 1 to 0, so halfway it gives 0.5 for every property. Active has to
        // turn that into a bool, and the expected 0 shows that 0.5 already counts as off.
        var clip = new AnimationClip("Half", 1f).AddCurve(path, property, AnimationCurve.Linear(0f, 1f, 1f, 0f));
        _rig.Animate(new AnimatorController("Test").Also(c => c.AddState("Half", clip)));

        _rig.RunSeconds(0.5f);

        float actual = property switch
        {
            "LocalPosition.y" => child.Transform.LocalPosition.Y,
            "LocalScale.z" => child.Transform.LocalScale.Z,
            "LocalEulerAngles.z" => Rotation.ToEuler(child.Transform.LocalRotation).Z,
            "Active" => child.ActiveSelf ? 1f : 0f,
            "CanvasGroup.Alpha" => child.GetComponent<CanvasGroup>()!.Alpha,
            "SpriteRenderer.Color.r" => sprite.Color.R,
            "Image.Color.a" => child.GetComponent<Image>()!.Color.A,
            "Text.Color.g" => label.Color.G,
            "Material.Color.b" => mesh.Material!.Color.B,
            _ => mesh.Material!.GetFloat("_Glow"),
        };
        Assert.Equal(expected, actual, 1e-4f);
    }

    [Fact]
    public void Rotation_axes_of_one_object_turn_together_past_half_a_turn()
    {
        // The x curve stays at 0 and is there only to have two axes write to the same rotation.
        // The z turn must still reach 270 degrees.
        var clip = new AnimationClip("Turn", 1f)
            .AddCurve("Child", "LocalEulerAngles.z", AnimationCurve.Linear(0f, 0f, 1f, 270f))
            .AddCurve("Child", "LocalEulerAngles.x", AnimationCurve.Linear(0f, 0f, 1f, 0f));
        _rig.Animate(new AnimatorController("Test").Also(c => c.AddState("Turn", clip)));

        _rig.RunSeconds(1f);

        var expected = Rotation.Euler(0f, 0f, 270f);
        // Compares the angle between the rotations, because different Euler angles can describe
        // the same one.
        Assert.True(Rotation.Angle(expected, _rig.Child.Transform.LocalRotation) < 0.01f);
    }

    /// <summary>
    /// With looping, an event at 0.25 is passed at 0.25, 1.25 and 2.25 seconds, hence 3 calls in
    /// 2.5 seconds. An event at 0 fires on the first frame and again at each wrap, and one at the
    /// very end of a clip that does not loop fires once, however long the state stays there.
    /// </summary>
    [Theory]
    [InlineData(0.25f, false, 2f, 1)]
    [InlineData(0.25f, true, 2.5f, 3)]
    [InlineData(0f, false, 0.125f, 1)]
    [InlineData(0f, true, 2f, 3)]
    [InlineData(1f, false, 3f, 1)]
    [InlineData(0.5f, false, 0.375f, 0)]
    public void An_event_fires_once_each_time_the_playhead_passes_it(float at, bool loop, float seconds, int expected)
    {
        var clip = AnimationRig.Slide("Tick", loop: loop).AddEvent(at, nameof(CallRecorder.Ping));
        _rig.Animate(new AnimatorController("Test").Also(c => c.AddState("Tick", clip)));

        _rig.RunSeconds(seconds);

        Assert.Equal(expected, _rig.Calls.Calls.Count);
    }

    [Fact]
    public void A_long_frame_fires_every_pass_it_crosses_in_order()
    {
        // The events are added latest first, so the expected order also proves that they fire by
        // time and not by insertion.
        var clip = AnimationRig.Slide("Tick", loop: true).AddEvent(0.75f, nameof(CallRecorder.Count), 2).AddEvent(0.25f, nameof(CallRecorder.Count), 1);
        _rig.Animate(new AnimatorController("Test").Also(c => c.AddState("Tick", clip)));
        // One frame of 2.5 seconds crosses 0.25, 0.75, 1.25, 1.75 and 2.25, which gives the five
        // calls 1, 2, 1, 2, 1.
        _rig.Host.FrameSeconds = 2.5f;

        _rig.Host.RunFrame();

        Assert.Equal(["Count 1", "Count 2", "Count 1", "Count 2", "Count 1"], _rig.Calls.Calls);
    }

    [Fact]
    public void Events_pass_their_argument_to_every_component_with_the_method()
    {
        // A second recorder on the same object must receive the same calls as the rig's own.
        var second = _rig.Root.AddComponent<CallRecorder>();
        var clip = new AnimationClip("Talk", 1f)
            .AddEvent(0f, nameof(CallRecorder.Ping))
            .AddEvent(0.1f, nameof(CallRecorder.Say), "hello")
            .AddEvent(0.2f, nameof(CallRecorder.Count), 7)
            .AddEvent(0.3f, nameof(CallRecorder.Weigh), 2.5f);
        _rig.Animate(new AnimatorController("Test").Also(c => c.AddState("Talk", clip)));

        _rig.RunSeconds(0.5f);

        // The number is formatted in the current culture, since some cultures write 2.5 with a
        // comma.
        string[] expected = ["Ping", "Say hello", "Count 7", $"Weigh {2.5f.ToString(CultureInfo.CurrentCulture)}"];
        Assert.Equal(expected, _rig.Calls.Calls);
        Assert.Equal(expected, second.Calls);
    }
}
