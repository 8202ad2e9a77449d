/*
 * Checks the click listeners of a button, mostly by calling Press directly instead of sending
 * pointer input. Persistent listeners name a target component and a method, so they can be carried
 * over to a copy and can also fail to match. Listeners added as delegates are used to count calls.
 * UiTestbed supplies the host and the scene in which the objects are built.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Events;

namespace Engine.Tests.UI.Controls;

public class ButtonTests
{
    /// <summary>
    /// The target of the persistent listeners, which refer to its methods by name.
    /// </summary>
    public sealed class Dialog : Behaviour
    {
        public int Closes;
        /// <summary>
        /// The -1 means that DoneCustom has not been called yet.
        /// </summary>
        public int LastIndex = -1;

        public void DoneOk() => Closes++;

        public void DoneCustom(int index) => LastIndex = index;
    }

    [Fact]
    public void Persistent_listener_survives_a_copy_and_targets_the_copy()
    {
        var bed = new UiTestbed();
        GameObject? template = null;
        int runtimeCalls = 0;
        bed.Load(() =>
        {
            UiTestbed.MakeCanvas();
            template = Template.Create("Dialog", root =>
            {
                var dialog = root.AddComponent<Dialog>();
                var ok = new GameObject("OkButton", root.Transform).AddComponent<Button>();
                ok.OnClick.AddPersistentListener(dialog, nameof(Dialog.DoneOk));
                // The argument is stored with the listener, so the copy has to bring the 2 along.
                ok.OnClick.AddPersistentListener(dialog, nameof(Dialog.DoneCustom), ListenerArgument.Int).IntArgument = 2;
                ok.OnClick.AddListener(() => runtimeCalls++);
            });
        });

        var canvas = UiRegistry.Current.Canvases[0];
        var copy = EngineObject.Instantiate(template!, canvas.Transform);
        bed.Host.RunFrame();
        // Only the copy's button is pressed; the template's dialog must stay untouched.
        copy.Transform.Find("OkButton")!.GameObject.GetComponent<Button>()!.Press();

        var copied = copy.GetComponent<Dialog>()!;
        Assert.Equal(1, copied.Closes);
        Assert.Equal(2, copied.LastIndex);
        Assert.Equal(0, template!.GetComponent<Dialog>()!.Closes);
        // The delegate listener was added to the template's button and does not go along to the
        // copy.
        Assert.Equal(0, runtimeCalls);
    }

    [Fact]
    public void A_missing_method_is_logged_once_and_the_other_listeners_still_run()
    {
        var bed = new UiTestbed();
        Button? button = null;
        Dialog? dialog = null;
        bed.Load(() =>
        {
            var canvas = UiTestbed.MakeCanvas();
            dialog = canvas.GameObject.AddComponent<Dialog>();
            button = UiTestbed.MakeRect("Button", canvas, new Vector2(10f, 10f)).GameObject.AddComponent<Button>();
            button.OnClick.AddPersistentListener(dialog, "NoSuchMethod");
            // DoneOk exists but takes no argument, so asking for it with a string finds no match,
            // just like the unknown name above.
            button.OnClick.AddPersistentListener(dialog, nameof(Dialog.DoneOk), ListenerArgument.String);
            button.OnClick.AddPersistentListener(dialog, nameof(Dialog.DoneOk));
        });

        button!.Press();
        button.Press();

        Assert.Equal(2, dialog!.Closes);
        // Two broken listeners and two presses give two errors, one for each listener; logging at
        // every press would give four. The valid listener still ran both times.
        Assert.Equal(2, bed.Host.Logs.Count(entry => entry.Type == LogType.Error));
        Assert.True(bed.Host.HasLogged(LogType.Error, "\"NoSuchMethod\""));
    }

    [Fact]
    public void Press_does_nothing_on_a_disabled_or_non_interactable_button()
    {
        var bed = new UiTestbed();
        Button? button = null;
        bed.Load(() => button = UiTestbed.MakeRect("Button", UiTestbed.MakeCanvas(), new Vector2(10f, 10f)).GameObject.AddComponent<Button>());
        int clicks = 0;
        // Three presses follow: one while not interactable, one while disabled and one with both
        // restored. Only the last may count.
        button!.OnClick.AddListener(() => clicks++);

        button.Interactable = false;
        button.Press();
        button.Interactable = true;
        button.Enabled = false;
        button.Press();
        button.Enabled = true;
        button.Press();

        Assert.Equal(1, clicks);
    }
}
