/*
 * Checks the components that show a target only once and the callback functions that act on their
 * own object. The once components decide while the scene loads, from flags kept in Preferences.
 * Flags are therefore set after the host is made and before the load, and the fields are filled in
 * while the scene is being built.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Core.Helpers;
using Keelwork.Core.Persistence;

namespace Keelwork.Tests.Core.Helpers;

public class OnceComponentTests
{
    /// <summary>
    /// An empty behaviour whose Enabled state shows what EnableComponentOnce did.
    /// </summary>
    private sealed class Marker : Behaviour;

    /// <summary>
    /// Without a prerequisite key the target is shown at once. With "Tutorial" as the key it stays
    /// hidden until that flag is set.
    /// </summary>
    [Theory]
    [InlineData("", false, true)]
    [InlineData("Tutorial", false, false)]
    [InlineData("Tutorial", true, true)]
    public void A_once_target_is_hidden_at_start_and_shown_only_through_the_gate(string enableAfterKey, bool prerequisiteSet, bool shown)
    {
        var host = new HeadlessHost();
        if (prerequisiteSet)
        {
            Preferences.SetFlag("Tutorial");
        }

        GameObject? target = null;
        Marker? marker = null;
        host.Load(new SceneFixture("S", () =>
        {
            target = new GameObject("Target");
            marker = new GameObject("Holder").AddComponent<Marker>();
            var once = new GameObject("Once").AddComponent<EnableGameObjectOnce>();
            once.Key = "ShownTarget";
            once.EnableAfterKey = enableAfterKey;
            once.Target = target;
            var component = new GameObject("Component").AddComponent<EnableComponentOnce>();
            component.Key = "ShownComponent";
            component.EnableAfterKey = enableAfterKey;
            component.Component = marker;
        }));

        Assert.Equal(shown, target!.ActiveSelf);
        Assert.Equal(shown, marker!.Enabled);
        // The flag is written only when the target was really shown. While the prerequisite is
        // missing it stays unset, so a later start can still show the target.
        Assert.Equal(shown, Preferences.IsFlagSet("ShownTarget"));
    }

    [Fact]
    public void A_once_target_already_shown_in_an_earlier_run_stays_hidden()
    {
        var host = new HeadlessHost();
        // Plays the part of the earlier run. No prerequisite is set in this test, so this flag
        // alone keeps the target hidden.
        Preferences.SetFlag("ShownTarget");
        GameObject? target = null;
        host.Load(new SceneFixture("S", () =>
        {
            target = new GameObject("Target");
            var once = new GameObject("Once").AddComponent<EnableGameObjectOnce>();
            once.Key = "ShownTarget";
            once.Target = target;
        }));

        Assert.False(target!.ActiveSelf);
    }

    [Fact]
    public void Callback_functions_default_to_their_own_object()
    {
        var host = new HeadlessHost();
        GenericCallbackFunctions? callbacks = null;
        host.Load(new SceneFixture("S", () =>
        {
            var parent = new GameObject("Parent");
            // No target is assigned, so the calls below have to fall back to the Child object.
            callbacks = new GameObject("Child", parent.Transform).AddComponent<GenericCallbackFunctions>();
        }));
        // Fetched before the calls, so that the object can still be checked once it has been
        // destroyed.
        var own = callbacks!.Transform.GameObject;

        callbacks.DisableGameObject();
        Assert.False(own.ActiveSelf);
        callbacks.EnableGameObject();
        callbacks.DestroyParentGameObject();
        // The destruction is deferred, so a frame has to pass before the object counts as gone.
        host.RunFrame();

        Assert.False(own.IsAlive());
    }
}
