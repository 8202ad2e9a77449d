/*
 * Tests the components that recolour a button's images or texts to match its state. The image
 * tests share LoadImageButton, which builds a button with two images and a distinct colour per
 * state. Events are sent straight to the component in some tests and through a real event system
 * in one, while changes to Interactable are picked up when a frame runs. Disabled comes first,
 * then pressed while hovered, then highlighted, and otherwise the normal colours, which come from
 * the objects themselves.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Tests.Support;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Events;
using Keelwork.UI.Buttons;

namespace Keelwork.Tests.UI.Buttons;

public sealed class SyncStateTests
{
    private static readonly Color s_normal = Color.FromHex("#3D8C6E");
    private static readonly Color s_disabled = Color.FromHex("#999999");
    private static readonly Color s_highlighted = Color.FromHex("#55AA88");
    private static readonly Color s_pressed = Color.FromHex("#2C6B53");

    private readonly HeadlessHost _host = new();
    private readonly PointerEventData _pointer = new();

    /// <summary>
    /// Returns without running a frame, so what the tests see first is the state the component set
    /// up during loading.
    /// </summary>
    private (Button Button, SyncStateImageColors Sync, Image[] Images) LoadImageButton()
    {
        Button button = null!;
        SyncStateImageColors sync = null!;
        Image[] images = null!;
        _host.Load(new SceneFixture("S", () =>
        {
            var owner = new GameObject("Button");
            var face = new GameObject("Face", owner.Transform).AddComponent<Image>();
            var glow = new GameObject("Glow", owner.Transform).AddComponent<Image>();
            face.Color = s_normal;
            // Differs from the face on purpose: no normal colour is given to the component, yet
            // both images must end up in the face's colour.
            glow.Color = Color.White;
            images = [face, glow];
            button = owner.AddComponent<Button>();
            sync = owner.AddComponent<SyncStateImageColors>();
            sync.DisabledColor = s_disabled;
            sync.HighlightedColor = s_highlighted;
            sync.PressedColor = s_pressed;
            sync.Images = images;
        }));
        return (button, sync, images);
    }

    [Fact]
    public void A_button_made_non_interactable_by_other_code_turns_disabled_within_a_frame_and_back()
    {
        var (button, _, images) = LoadImageButton();
        Assert.All(images, image => Assert.Equal(s_normal, image.Color));

        // Nothing tells the component of this change, so it has to notice it by itself during the
        // next frame.
        button.Interactable = false;
        _host.RunFrame();
        Assert.All(images, image => Assert.Equal(s_disabled, image.Color));

        button.Interactable = true;
        _host.RunFrame();
        Assert.All(images, image => Assert.Equal(s_normal, image.Color));
    }

    /// <summary>
    /// Each row is a list of events and the state they end in. A press counts only under the
    /// pointer: "down" alone stays normal, and "enter", "down", "exit" falls back to normal.
    /// Selection highlights without the pointer, so the same path after "select" ends highlighted.
    /// </summary>
    public static TheoryData<string[], string> Paths => new()
    {
        { ["enter"], "highlighted" },
        { ["enter", "down"], "pressed" },
        { ["enter", "down", "exit"], "normal" },
        { ["select", "enter", "down", "exit"], "highlighted" },
        { ["down"], "normal" },
        { ["select"], "highlighted" },
        { ["enter", "down", "up"], "highlighted" },
        { ["select", "deselect"], "normal" },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void Pointer_and_selection_events_choose_the_colour_in_order_disabled_pressed_while_hovered_highlighted_normal(string[] events, string expected)
    {
        var (_, sync, images) = LoadImageButton();

        // No frame runs between the steps or before the check, so each handler must update the
        // colours itself.
        foreach (string step in events)
        {
            Action act = step switch
            {
                "enter" => () => sync.OnPointerEnter(_pointer),
                "exit" => () => sync.OnPointerExit(_pointer),
                "down" => () => sync.OnPointerDown(_pointer),
                "up" => () => sync.OnPointerUp(_pointer),
                "select" => sync.OnSelect,
                _ => sync.OnDeselect,
            };
            act();
        }

        var colour = expected switch
        {
            "highlighted" => s_highlighted,
            "pressed" => s_pressed,
            _ => s_normal,
        };
        // Both images are checked, since each must follow the state and not just the first.
        Assert.All(images, image => Assert.Equal(colour, image.Color));
    }

    [Fact]
    public void The_event_system_delivers_hover_and_press_to_the_state_follower()
    {
        var (button, sync, images) = LoadImageButton();
        RectTransform.Of(button.GameObject).SizeDelta = new System.Numerics.Vector2(200f, 100f);
        button.GameObject.AddComponent<Canvas>();
        // The face has to accept raycasts and have a size, or the pointer would find nothing to
        // hit.
        images[0].RaycastTarget = true;
        RectTransform.Of(images[0].GameObject).SizeDelta = new System.Numerics.Vector2(200f, 100f);
        new GameObject("EventSystem").AddComponent<EventSystem>();
        // Lets the canvas, layout and event system start before the face's place on screen is
        // read.
        _host.RunFrame();

        // Aiming at the measured centre keeps the test independent of where the layout puts the
        // button.
        var centre = RectTransform.Of(images[0].GameObject).GetScreenRect().Center;
        _host.Input.SetPointer(centre.X, centre.Y);
        _host.Input.SetMouseButton(0, true);
        // Move and press arrive in the same frame, so hover must be known by the time the press is
        // handled for the pressed colour to show.
        _host.RunFrame();

        Assert.True(sync.Hovered);
        Assert.True(sync.Pressed);
        Assert.Equal(s_pressed, images[0].Color);
    }

    [Fact]
    public void Text_colours_recolour_every_text_shadow_and_outline_below_keeping_outlines_apart_from_shadows()
    {
        Text first = null!, second = null!;
        Shadow shadow = null!;
        Outline outline = null!;
        Button button = null!;
        _host.Load(new SceneFixture("S", () =>
        {
            var owner = new GameObject("Button");
            first = new GameObject("Label", owner.Transform).AddComponent<Text>();
            first.Color = Color.White;
            outline = first.GameObject.AddComponent<Outline>();
            // Outline and shadow get different normal and disabled colours, so treating one as the
            // other would show up in the checks below.
            outline.EffectColor = Color.FromHex("#111111");
            var hidden = new GameObject("Hidden", owner.Transform);
            second = hidden.AddComponent<Text>();
            shadow = hidden.AddComponent<Shadow>();
            shadow.EffectColor = Color.FromHex("#222222");
            // Switched off before the component is added, so the test also proves that inactive
            // children are recoloured.
            hidden.SetActive(false);
            button = owner.AddComponent<Button>();
            var sync = owner.AddComponent<SyncStateTextColors>();
            sync.DisabledTextColor = s_disabled;
            sync.DisabledShadowColor = Color.FromHex("#333333");
            sync.DisabledOutlineColor = Color.FromHex("#444444");
        }));

        // This text was never given a colour here, but must be white once loaded, like the first.
        Assert.Equal(Color.White, second.Color);

        button.Interactable = false;
        _host.RunFrame();

        Assert.Equal(s_disabled, first.Color);
        Assert.Equal(s_disabled, second.Color);
        Assert.Equal(Color.FromHex("#333333"), shadow.EffectColor);
        Assert.Equal(Color.FromHex("#444444"), outline.EffectColor);

        button.Interactable = true;
        _host.RunFrame();

        // Going back must restore each effect's own starting colour, #222222 for the shadow and
        // #111111 for the outline.
        Assert.Equal(Color.White, second.Color);
        Assert.Equal(Color.FromHex("#222222"), shadow.EffectColor);
        Assert.Equal(Color.FromHex("#111111"), outline.EffectColor);
    }
}
