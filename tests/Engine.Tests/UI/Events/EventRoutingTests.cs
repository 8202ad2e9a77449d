/*
 * Checks the path of pointer input from the raycast to the handlers. A raycast lists the images
 * under a point from front to back, the event system takes the front one, and the event goes to
 * that object or to the nearest parent able to handle it. The tests build overlapping images, then
 * move, press and release a simulated pointer. Most objects are centred on (400, 300), the middle
 * of the screen, where most clicks and raycasts aim.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Events;

namespace Engine.Tests.UI.Events;

public class EventRoutingTests
{
    /// <summary>
    /// Writes each event it receives into one list, so that tests can compare the order across
    /// pointer and selection events.
    /// </summary>
    private sealed class Recorder : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        ISelectHandler, IDeselectHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerEnter(PointerEventData eventData) => Events.Add("enter");

        public void OnPointerExit(PointerEventData eventData) => Events.Add("exit");

        public void OnPointerDown(PointerEventData eventData) => Events.Add("down");

        public void OnPointerUp(PointerEventData eventData) => Events.Add("up");

        public void OnPointerClick(PointerEventData eventData) => Events.Add("click");

        public void OnSelect() => Events.Add("select");

        public void OnDeselect() => Events.Add("deselect");
    }

    [Fact]
    public void Raycast_lists_hits_front_to_back_by_sorting_order_then_hierarchy()
    {
        var bed = new UiTestbed();
        var names = new List<string>();
        bed.Load(() =>
        {
            var top = UiTestbed.MakeCanvas("Top", sortingOrder: 5);
            // The first canvas already brings the event system that both share.
            var bottom = UiTestbed.MakeCanvas("Bottom", sortingOrder: 0, withEventSystem: false);
            var back = MakeImage("Back", bottom, new Vector2(400f, 400f));
            MakeImage("BackChild", back, new Vector2(100f, 100f));
            MakeImage("Later", bottom, new Vector2(200f, 200f));
            MakeImage("Overlay", top, new Vector2(50f, 50f));
            // Centred at x 700, so it is not under the tested point. The next two are under it,
            // but are left out because one is no raycast target and the other is inactive.
            MakeImage("Elsewhere", top, new Vector2(50f, 50f), new Vector2(300f, 0f));
            MakeImage("NotATarget", top, new Vector2(50f, 50f)).RaycastTarget = false;
            MakeImage("Inactive", top, new Vector2(50f, 50f)).GameObject.SetActive(false);
        });

        var hits = EventSystem.RaycastAll(new Vector2(400f, 300f));

        // Overlay wins through its canvas's sorting order of 5. Within the lower canvas a later
        // sibling lies in front of an earlier one with its children, and a child in front of its
        // parent.
        Assert.Equal(["Overlay", "Later", "BackChild", "Back"], hits.Select(hit => hit.GameObject.Name));
        Assert.Equal([5, 0, 0, 0], hits.Select(hit => hit.SortingOrder));
    }

    [Fact]
    public void Reordering_siblings_changes_which_is_in_front()
    {
        var bed = new UiTestbed();
        Image? first = null;
        bed.Load(() =>
        {
            var canvas = UiTestbed.MakeCanvas();
            first = MakeImage("First", canvas, new Vector2(100f, 100f));
            MakeImage("Second", canvas, new Vector2(100f, 100f));
        });

        Assert.Equal("Second", EventSystem.RaycastAll(new Vector2(400f, 300f))[0].GameObject.Name);
        // Moves First behind Second in the sibling order, and the last sibling is drawn in front.
        first!.Transform.SiblingIndex = 1;
        Assert.Equal("First", EventSystem.RaycastAll(new Vector2(400f, 300f))[0].GameObject.Name);
    }

    [Theory]
    [InlineData("target", false)]
    [InlineData("not a target", true)]
    [InlineData("group lets raycasts through", true)]
    [InlineData("inactive", true)]
    public void An_overlay_in_front_blocks_the_button_behind_it(string overlayState, bool clicked)
    {
        var bed = new UiTestbed();
        Button? button = null;
        Image? overlay = null;
        bed.Load(() =>
        {
            var canvas = UiTestbed.MakeCanvas();
            button = MakeImage("Button", canvas, new Vector2(100f, 40f)).GameObject.AddComponent<Button>();
            // Covers the whole screen and is created after the button, so it lies in front of it.
            overlay = MakeImage("Overlay", canvas, new Vector2(800f, 600f));
        });
        // The "target" case has no branch: the overlay stays as it was created and blocks the
        // click.
        switch (overlayState)
        {
            case "not a target":
                overlay!.RaycastTarget = false;
                break;
            case "group lets raycasts through":
                overlay!.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                break;
            case "inactive":
                overlay!.GameObject.SetActive(false);
                break;
        }

        int clicks = 0;
        button!.OnClick.AddListener(() => clicks++);
        bed.Click(400f, 300f);

        Assert.Equal(clicked ? 1 : 0, clicks);
        // Holds in all four cases, as the pointer is over either the overlay or the button.
        Assert.True(EventSystem.Current!.IsPointerOverGameObject());
        Assert.Equal(clicked ? "Button" : "Overlay", EventSystem.RaycastAll(new Vector2(400f, 300f))[0].GameObject.Name);
    }

    [Fact]
    public void A_click_needs_the_press_and_the_release_on_the_same_object()
    {
        var bed = new UiTestbed();
        Recorder? left = null;
        Recorder? right = null;
        bed.Load(() =>
        {
            var canvas = UiTestbed.MakeCanvas();
            left = MakeImage("Left", canvas, new Vector2(100f, 100f), new Vector2(-200f, 0f)).GameObject.AddComponent<Recorder>();
            right = MakeImage("Right", canvas, new Vector2(100f, 100f), new Vector2(200f, 0f)).GameObject.AddComponent<Recorder>();
        });

        // Moves onto Left, presses there, drags to Right while holding, and releases over Right.
        bed.Pointer(200f, 300f, down: false);
        bed.Pointer(200f, 300f, down: true);
        bed.Pointer(600f, 300f, down: true);
        bed.Pointer(600f, 300f, down: false);

        // The release still goes to the object that was pressed, but as the pointer is no longer
        // over it there is no click. Selection comes before the press event.
        Assert.Equal(["enter", "select", "down", "exit", "up"], left!.Events);
        // Right sees only the pointer arrive, since the press began elsewhere.
        Assert.Equal(["enter"], right!.Events);

        right.Events.Clear();
        // The pointer is still over Right, so there is no second "enter" in the list.
        bed.Pointer(600f, 300f, down: true);
        bed.Pointer(600f, 300f, down: false);
        Assert.Equal(["select", "down", "up", "click"], right.Events);
        // Left stayed selected after the failed click and lost the selection only when Right was
        // pressed.
        Assert.Equal("deselect", left.Events[^1]);
    }

    [Fact]
    public void Events_bubble_to_the_nearest_handling_ancestor()
    {
        var bed = new UiTestbed();
        Button? button = null;
        bed.Load(() =>
        {
            var canvas = UiTestbed.MakeCanvas();
            var background = MakeImage("Button", canvas, new Vector2(200f, 80f));
            button = background.GameObject.AddComponent<Button>();
            // The text is a raycast target itself and lies in front of the button's image, so the
            // click hits it first.
            var label = UiTestbed.MakeRect("Label", background, new Vector2(100f, 30f)).GameObject.AddComponent<Text>();
            label.Value = "OK";
        });

        int clicks = 0;
        button!.OnClick.AddListener(() => clicks++);
        bed.Click(400f, 300f);

        // The front hit is the label, yet the click and the selection both end up at its parent,
        // the button.
        Assert.Equal("Label", EventSystem.RaycastAll(new Vector2(400f, 300f))[0].GameObject.Name);
        Assert.Equal(1, clicks);
        Assert.Same(button.GameObject, EventSystem.Current!.CurrentSelectedGameObject);
    }

    [Fact]
    public void Controls_tint_their_graphic_by_state_and_ignore_clicks_when_not_interactable()
    {
        var bed = new UiTestbed();
        Button? button = null;
        Image? image = null;
        bed.Load(() =>
        {
            image = MakeImage("Button", UiTestbed.MakeCanvas(), new Vector2(100f, 100f));
            button = image.GameObject.AddComponent<Button>();
        });
        int clicks = 0;
        button!.OnClick.AddListener(() => clicks++);
        // The expected tints are taken from the default block, so the test does not depend on
        // particular colours.
        var colors = ColorBlock.Default;

        bed.Pointer(400f, 300f, down: false);
        Assert.Equal(colors.HighlightedColor, image!.TintColor);
        bed.Pointer(400f, 300f, down: true);
        Assert.Equal(colors.PressedColor, image.TintColor);

        var group = button.GameObject.AddComponent<CanvasGroup>();
        // The button is blocked while the pointer still holds it down, so the release that follows
        // must not count as a click.
        group.Interactable = false;
        // Called after the group has changed, so that the button takes the new state into account.
        button.RefreshVisualState();
        bed.Pointer(400f, 300f, down: false);
        Assert.Equal(0, clicks);
        Assert.Equal(colors.DisabledColor, image.TintColor);

        // The group's alpha is multiplied in only when the image is drawn: DrawColor gets half the
        // alpha, while TintColor keeps the plain disabled colour.
        group.Alpha = 0.5f;
        Assert.Equal(colors.DisabledColor.A * 0.5f, image.DrawColor.A, 4);
    }

    /// <summary>
    /// Without a position the image is centred in its parent, so images made this way overlap.
    /// </summary>
    private static Image MakeImage(string name, Component parent, Vector2 size, Vector2 position = default) =>
        UiTestbed.MakeRect(name, parent, size, position).GameObject.AddComponent<Image>();
}
