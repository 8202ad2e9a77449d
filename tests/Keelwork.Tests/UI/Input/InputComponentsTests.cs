/*
 * Tests the components that react to taps, the back key and named buttons by loading a scene or
 * quitting. Load registers the target scene "Next" and starts in "Start", so the name of the
 * active scene tells whether a component acted. Input is either scripted and then played by
 * RunScript, or set directly on the host's input before a frame.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Scenes;
using Engine.Tests.Support;
using Engine.UI;
using Engine.UI.Events;
using Keelwork.Core.Game;
using Keelwork.Tests.UI.Dialogs;
using Keelwork.UI.Dialogs;
using Keelwork.UI.Input;

namespace Keelwork.Tests.UI.Input;

public sealed class InputComponentsTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Adds the game manager before the test's own objects, then runs one frame so that the
    /// components have started before any input arrives.
    /// </summary>
    private void Load(Action build)
    {
        // Registered before the first load, so that components can find it by name; it must differ
        // from the starting scene for the checks to mean anything.
        _host.AddScene(new SceneFixture("Next", () => new GameObject("Arrived")));
        _host.Load(new SceneFixture("Start", () =>
        {
            new GameObject("GameManager").AddComponent<GameManager>();
            build();
        }));
        _host.RunFrame();
    }

    private string ActiveScene => SceneManager.ActiveScene!.Name;

    private void Tap(Vector2 at)
    {
        // Click only queues the input; RunScript plays the frames that deliver it.
        _host.Script.Click(at);
        _host.RunScript();
    }

    [Fact]
    public void Taps_do_nothing_while_a_dialog_is_open_and_the_next_tap_after_it_closes_loads_the_scene()
    {
        DialogInstance dialog = null!;
        Load(() =>
        {
            new GameObject("DialogManager").AddComponent<DialogManager>();
            dialog = EngineObject.Instantiate(DialogFixture.MinimalTemplate("Message")).GetComponent<DialogInstance>()!;
            new GameObject("Tap").AddComponent<OnMouseClickOrTapLoadScene>().SceneName = "Next";
        });
        dialog.Show(buttons: DialogButtonMode.Custom);

        // The same point is tapped before and after the dialog closes, so the open dialog is the
        // only thing that can make the difference.
        Tap(new Vector2(100f, 100f));
        Assert.Equal("Start", ActiveScene);

        dialog.Done();
        Tap(new Vector2(100f, 100f));
        Assert.Equal("Next", ActiveScene);
    }

    /// <summary>
    /// The first point falls on the 200 by 200 blocker and the second lies well outside it.
    /// </summary>
    [Theory]
    [InlineData(640f, 360f, "Start")]
    [InlineData(40f, 40f, "Next")]
    public void A_tap_on_a_blocking_interface_object_does_nothing_and_a_tap_elsewhere_runs(float x, float y, string expected)
    {
        Load(() =>
        {
            new GameObject("EventSystem").AddComponent<EventSystem>();
            var canvas = new GameObject("Canvas");
            canvas.AddComponent<Canvas>();
            var blocker = new GameObject("Blocker", canvas.Transform);
            var rect = RectTransform.Of(blocker);
            rect.SizeDelta = new Vector2(200f, 200f);
            // The image has to be a raycast target, or the tap would pass through the blocker
            // without finding it.
            blocker.AddComponent<Image>().RaycastTarget = true;
            var tap = new GameObject("Tap").AddComponent<OnMouseClickOrTapLoadScene>();
            tap.SceneName = "Next";
            tap.BlockingGameObjects = [blocker];
        });

        Tap(new Vector2(x, y));

        Assert.Equal(expected, ActiveScene);
    }

    [Theory]
    [InlineData(typeof(OnEscapeLoadScene), null)]
    [InlineData(typeof(OnEscapeLoadLevel), "OnEscapeLoadLevel is deprecated and will be removed. Replace it with OnEscapeLoadScene")]
    [InlineData(typeof(OnMouseClickOrTapLoadLevel), "OnMouseClickOrTapLoadLevel is deprecated and will be removed. Replace it with OnMouseClickOrTapLoadScene")]
    public void The_back_key_and_tap_loaders_load_their_scene_and_the_deprecated_ones_warn(Type component, string? warning)
    {
        Load(() =>
        {
            var owner = new GameObject("Loader");
            // The deprecated components also match these cases, because they derive from the ones
            // that replace them; otherwise their SceneName would stay unset and nothing would
            // load.
            switch (owner.AddComponent(component))
            {
                case OnEscapeLoadScene escape:
                    escape.SceneName = "Next";
                    break;
                case OnMouseClickOrTapLoadScene tap:
                    tap.SceneName = "Next";
                    break;
            }
        });
        // Checked before any input: the warning comes from the component being in the scene, not
        // from its use.
        Assert.Equal(warning is not null, warning is not null && _host.HasLogged(Engine.Diagnostics.LogType.Warning, warning));

        if (component == typeof(OnMouseClickOrTapLoadLevel))
        {
            Tap(new Vector2(10f, 10f));
        }
        else
        {
            _host.Script.PressKey(Key.Escape);
            _host.RunScript();
        }

        Assert.Equal("Next", ActiveScene);
    }

    [Fact]
    public void The_back_key_quits_with_escape_quit()
    {
        Load(() => new GameObject("Quit").AddComponent<OnEscapeQuit>());
        // Three frames without a key show that the component does not quit by itself.
        _host.RunFrames(3);
        Assert.False(_host.Application.IsQuitRequested);

        _host.Script.PressKey(Key.Escape);
        _host.RunScript();

        Assert.True(_host.Application.IsQuitRequested);
    }

    [Fact]
    public void Two_named_buttons_pressed_in_one_frame_load_the_scene_once()
    {
        int loads = 0;
        _host.Input.SetButton("Submit", Key.Enter);
        _host.Input.SetButton("Jump", Key.Space);
        Load(() =>
        {
            var loader = new GameObject("Loader").AddComponent<OnButtonLoadScene>();
            loader.ButtonNames = ["Submit", "Jump"];
            loader.SceneName = "Next";
        });
        // Subscribed after Load, so that the loading of "Start" is not counted.
        SceneManager.SceneLoaded += (_, _) => loads++;

        // Both keys go down before the one frame that runs, so the loader sees two matching
        // buttons at once and must still load only once.
        _host.Input.SetKey(Key.Enter, true);
        _host.Input.SetKey(Key.Space, true);
        _host.RunFrame();

        Assert.Equal(1, loads);
        Assert.Equal("Next", ActiveScene);
    }
}
