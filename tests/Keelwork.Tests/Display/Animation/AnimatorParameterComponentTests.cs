/*
 * Checks the components that write a parameter into an Animator as a scene loads:
 * SetAnimatorStartValues, SetBoolOnce and SetTriggerOnce. The tests that read parameters build
 * their objects inside a SceneFixture callback and assert as soon as Load returns, with no frame
 * run, so the values must be in place by then. The "once" tests load a second scene on the same
 * host under the same key; what links the two loads is the flag kept under that key in
 * Preferences.
 */
using Engine.Animation;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Core.Persistence;
using Keelwork.Display.Animation;

namespace Keelwork.Tests.Display.Animation;

public class AnimatorParameterComponentTests
{
    /// <summary>
    /// Both arrays hold two entries, but only index 0 is applied: State becomes 3, while Colour
    /// keeps 0, the value an integer reads as when nothing has set it.
    /// </summary>
    [Fact]
    public void Start_values_set_only_the_first_integer_pair()
    {
        var host = new HeadlessHost();
        Animator? animator = null;
        host.Load(new SceneFixture("S", () =>
        {
            var holder = new GameObject("Door");
            animator = holder.AddComponent<Animator>();
            var values = holder.AddComponent<SetAnimatorStartValues>();
            values.IntValueNames = ["State", "Colour"];
            values.IntValueValues = [3, 7];
        }));

        Assert.Equal(3, animator!.GetInteger("State"));
        Assert.Equal(0, animator.GetInteger("Colour"));
    }

    /// <summary>
    /// A pair needs an entry in both arrays, so a name without a value is treated like two empty
    /// arrays: a warning is logged and State stays 0.
    /// </summary>
    [Theory]
    [InlineData(new string[0], new int[0])]
    [InlineData(new[] { "State" }, new int[0])]
    public void Start_values_without_a_pair_warn_and_set_nothing(string[] names, int[] values)
    {
        var host = new HeadlessHost();
        Animator? animator = null;
        host.Load(new SceneFixture("S", () =>
        {
            var holder = new GameObject("Door");
            animator = holder.AddComponent<Animator>();
            var start = holder.AddComponent<SetAnimatorStartValues>();
            start.IntValueNames = names;
            start.IntValueValues = values;
        }));

        Assert.True(host.HasLogged(LogType.Warning, "at least one integer name and value"));
        Assert.Equal(0, animator!.GetInteger("State"));
    }

    [Fact]
    public void SetBoolOnce_sets_the_bool_on_the_first_run_only()
    {
        var host = new HeadlessHost();
        Animator? first = null;
        host.Load(new SceneFixture("S", () => first = BoolOnce("Intro.Seen")));
        Assert.True(first!.GetBool("Open"));
        Assert.True(Preferences.IsFlagSet("Intro.Seen"));

        // The second scene has a new animator and asks for true again, so a false here can come
        // only from the flag stored during the first load.
        host.Load(new SceneFixture("T", () => first = BoolOnce("Intro.Seen")));
        Assert.False(first!.GetBool("Open"));
    }

    [Fact]
    public void SetTriggerOnce_fires_the_trigger_on_the_first_run_only()
    {
        var host = new HeadlessHost();
        Animator? animator = null;
        host.Load(new SceneFixture("S", () => animator = TriggerOnce("Hint.Shown")));
        Assert.True(animator!.IsTriggerSet("Wave"));

        // The variable now holds the second scene's animator, whose trigger was never fired,
        // rather than the first one with its trigger reset.
        host.Load(new SceneFixture("T", () => animator = TriggerOnce("Hint.Shown")));
        Assert.False(animator!.IsTriggerSet("Wave"));
    }

    /// <summary>
    /// The keys differ so that a flag stored by one component could not silence the other. Seeing
    /// both warnings also shows that the first missing animator did not stop the load.
    /// </summary>
    [Fact]
    public void Without_an_animator_the_once_components_warn_and_carry_on()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("S", () =>
        {
            var holder = new GameObject("Nothing");
            holder.AddComponent<SetBoolOnce>().Key = "A";
            holder.AddComponent<SetTriggerOnce>().Key = "B";
        }));

        Assert.True(host.HasLogged(LogType.Warning, "SetBoolOnce has no animator"));
        Assert.True(host.HasLogged(LogType.Warning, "SetTriggerOnce has no animator"));
    }

    /// <summary>
    /// The component's Name is the animator parameter, not the object's name. If the two were one
    /// value, the "(Clone)" suffix given to the copy would change which parameter it sets.
    /// </summary>
    [Fact]
    public void A_copy_keeps_the_parameter_name_apart_from_its_objects_name()
    {
        var host = new HeadlessHost();
        var template = Template.Create("Chest", root => root.AddComponent<SetBoolOnce>().Name = "Open");
        SetBoolOnce? copy = null;
        host.Load(new SceneFixture("S", () => copy = EngineObject.Instantiate(template).GetComponent<SetBoolOnce>()));

        Assert.Equal("Open", copy!.Name);
        Assert.Equal("Chest(Clone)", copy.GameObject.Name);
    }

    /// <summary>
    /// Returns the animator rather than the component, because the tests read the result there.
    /// Value is true since an untouched bool reads false, which makes a run that did nothing
    /// visible.
    /// </summary>
    private static Animator BoolOnce(string key)
    {
        var holder = new GameObject("Chest");
        var animator = holder.AddComponent<Animator>();
        var once = holder.AddComponent<SetBoolOnce>();
        once.Key = key;
        once.Animator = animator;
        once.Name = "Open";
        once.Value = true;
        return animator;
    }

    private static Animator TriggerOnce(string key)
    {
        var holder = new GameObject("Guide");
        var animator = holder.AddComponent<Animator>();
        var once = holder.AddComponent<SetTriggerOnce>();
        once.Key = key;
        once.Animator = animator;
        once.Trigger = "Wave";
        return animator;
    }
}
