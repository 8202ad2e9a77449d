/*
 * Checks sliders, dropdowns and toggles: when a change raises the event, and how the visible parts
 * follow the value. Each test builds its control inside UiTestbed.Load and attaches a listener
 * afterwards, so setup leaves no entries in its list. Values are then set by code or through
 * simulated pointer input, and the list is compared as a whole, which also catches surplus events.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Events;

namespace Engine.Tests.UI.Controls;

public class ValueControlTests
{
    [Fact]
    public void Slider_raises_its_event_only_when_the_clamped_value_changes()
    {
        var bed = new UiTestbed();
        Slider? slider = null;
        bed.Load(() => slider = UiTestbed.MakeRect("Slider", UiTestbed.MakeCanvas(), new Vector2(200f, 20f)).GameObject.AddComponent<Slider>());
        var seen = new List<float>();
        slider!.OnValueChanged.AddListener(seen.Add);

        // The first set raises 0.25 and the second repeats it.
        slider.Value = 0.25f;
        slider.Value = 0.25f;
        // The upper limit is still 1 here, so 7 becomes 1 and raises the event; the 3 that follows
        // also becomes 1 and is a repeat.
        slider.Value = 7f;
        slider.Value = 3f;
        // Changes the value silently, so the 0.5 never shows up in the list.
        slider.SetValueWithoutNotify(0.5f);
        slider.MaxValue = 10f;
        // Changing this setting can itself change the value and raise the event: the 0.5 becomes
        // 0.
        slider.WholeNumbers = true;
        // Rounded to 7, which fits only because the maximum was raised to 10 before.
        slider.Value = 6.6f;

        // Repeats, clamped repeats and silent sets raise nothing; turning whole numbers on rounds 0.5 to 0.
        Assert.Equal([0.25f, 1f, 0f, 7f], seen);
    }

    [Fact]
    public void Slider_follows_the_pointer_and_moves_its_fill()
    {
        var bed = new UiTestbed();
        Slider? slider = null;
        RectTransform? fill = null;
        bed.Load(() =>
        {
            var background = UiTestbed.MakeRect("Slider", UiTestbed.MakeCanvas(), new Vector2(200f, 20f));
            background.GameObject.AddComponent<Image>();
            slider = background.GameObject.AddComponent<Slider>();
            // Starts with no size; the slider stretches it through its anchors.
            fill = UiTestbed.MakeRect("Fill", background, Vector2.Zero);
            slider.FillRect = fill;
        });
        var seen = new List<float>();
        slider!.OnValueChanged.AddListener(seen.Add);

        // The slider spans x 300..500.
        bed.Drag(new Vector2(350f, 300f), new Vector2(450f, 300f), steps: 2);

        // The drag ends at x 450, and (450 - 300) / 200 is 0.75. The press at x 350 had already
        // set 0.25, the first value seen.
        Assert.Equal(0.75f, slider.Value, 4);
        Assert.Equal(0.25f, seen[0], 4);
        Assert.Equal(0.75f, fill!.AnchorMax.X, 4);
        // The fill starts at the slider's left edge, 300, and its lower edge is half the height of
        // 20 below the centre at y 300.
        Assert.Equal(new Vector2(300f, 290f), fill.GetScreenRect().Position);
    }

    [Fact]
    public void Dropdown_reports_only_changes_of_the_index_and_shows_the_chosen_option()
    {
        var bed = new UiTestbed();
        Dropdown? dropdown = null;
        Text? caption = null;
        bed.Load(() =>
        {
            var root = UiTestbed.MakeRect("Language", UiTestbed.MakeCanvas(), new Vector2(200f, 40f));
            dropdown = root.GameObject.AddComponent<Dropdown>();
            caption = UiTestbed.MakeRect("Label", root, new Vector2(200f, 40f)).GameObject.AddComponent<Text>();
            dropdown.CaptionText = caption;
        });
        var seen = new List<int>();
        dropdown!.OnValueChanged.AddListener(seen.Add);

        // Adding options shows the first one in the caption, but the index stays 0 and no event is
        // raised.
        dropdown.AddOptions(["English", "Deutsch", "日本語"]);
        Assert.Equal("English", caption!.Value);
        dropdown.Value = 0;
        // The only set that raises the event. The next repeats it, and 9 is limited to the last
        // index, which is again 2.
        dropdown.Value = 2;
        dropdown.Value = 2;
        dropdown.Value = 9;
        // Updates the caption without an event, so setting 1 afterwards is no change either.
        dropdown.SetValueWithoutNotify(1);
        dropdown.Value = 1;

        Assert.Equal([2], seen);
        Assert.Equal("Deutsch", caption.Value);
    }

    [Fact]
    public void Dropdown_list_opens_on_click_and_a_picked_item_sets_the_value()
    {
        var bed = new UiTestbed();
        Dropdown? dropdown = null;
        RectTransform? list = null;
        bed.Load(() =>
        {
            var canvas = UiTestbed.MakeCanvas();
            var root = UiTestbed.MakeRect("Choice", canvas, new Vector2(200f, 40f), new Vector2(0f, 200f));
            root.GameObject.AddComponent<Image>();
            dropdown = root.GameObject.AddComponent<Dropdown>();
            dropdown.AddOptions(["A", "B", "C"]);
            // The list is the dropdown's template, and the first item inside it is the pattern
            // copied for each option.
            list = UiTestbed.MakeRect("Template", canvas, new Vector2(200f, 300f));
            var item = UiTestbed.MakeRect("Item", list, new Vector2(200f, 40f));
            item.GameObject.AddComponent<Image>();
            item.GameObject.AddComponent<Button>();
            // The label lies over the whole item; without this it would be a raycast target of its
            // own in front of the item.
            UiTestbed.MakeRect("Item Label", item, new Vector2(200f, 40f)).GameObject.AddComponent<Text>().RaycastTarget = false;
            // On in the pattern, so the copies for options not chosen must be switched off
            // explicitly.
            UiTestbed.MakeRect("Item Mark", item, new Vector2(10f, 10f)).GameObject.AddComponent<Toggle>().IsOn = true;
            // Keeps each row at its height of 40 instead of stretching the rows over the list's
            // 300; the click position below relies on it.
            list.GameObject.AddComponent<Engine.UI.Layout.VerticalLayoutGroup>().ChildForceExpandHeight = false;
            list.GameObject.SetActive(false);
            dropdown.Template = list;
        });
        var seen = new List<int>();
        dropdown!.OnValueChanged.AddListener(seen.Add);

        // The dropdown sits 200 above the screen centre, at (400, 500).
        bed.Click(400f, 500f);
        Assert.True(dropdown.IsExpanded);
        Assert.True(list!.GameObject.ActiveSelf);
        // The pattern item stays in the list as child 0, followed by three copies.
        Assert.Equal(4, list.Transform.ChildCount);
        // Child 2 is the second option because the copies start at index 1.
        Assert.Equal("B", list.Transform.GetChild(2).GameObject.GetComponentInChildren<Text>()!.Value);
        Assert.Equal([true, false, false], Marks(list));

        // The new rows need their final positions before the click, which aims at one of them by
        // coordinates.
        UiRegistry.Current.PrepareForDrawing();
        // The list is 300 high around y 300: items from the top at 450, 40 each, below the hidden template item.
        bed.Click(400f, 450f - 40f - 20f);

        // The click lands at y 390. The first row spans 450 to 410 and the second 410 to 370, so
        // it picks "B" with index 1.
        Assert.Equal([1], seen);
        Assert.False(dropdown.IsExpanded);
        Assert.False(list.GameObject.ActiveSelf);

        // Opening the list again must mark the new value, not the one from the first opening.
        dropdown.Show();
        Assert.Equal([false, true, false], Marks(list));
    }

    // Whether each shown item's toggle is on, the hidden template item left out.
    private static bool[] Marks(RectTransform list) =>
        [.. Enumerable.Range(1, list.Transform.ChildCount - 1).Select(i => list.Transform.GetChild(i).GameObject.GetComponentInChildren<Toggle>()!.IsOn)];

    [Fact]
    public void Toggle_flips_on_click_and_a_group_keeps_one_on()
    {
        var bed = new UiTestbed();
        Toggle? first = null;
        Toggle? second = null;
        Image? check = null;
        bed.Load(() =>
        {
            var canvas = UiTestbed.MakeCanvas();
            var group = canvas.GameObject.AddComponent<ToggleGroup>();
            // Centred at x 300, and Second at x 500; the clicks below aim at these points. Each
            // needs an image so that the pointer can hit it.
            first = UiTestbed.MakeRect("First", canvas, new Vector2(50f, 50f), new Vector2(-100f, 0f)).GameObject.AddComponent<Image>().GameObject.AddComponent<Toggle>();
            check = UiTestbed.MakeRect("Check", first, new Vector2(20f, 20f)).GameObject.AddComponent<Image>();
            check.RaycastTarget = false;
            first.Graphic = check;
            first.Group = group;
            second = UiTestbed.MakeRect("Second", canvas, new Vector2(50f, 50f), new Vector2(100f, 0f)).GameObject.AddComponent<Image>().GameObject.AddComponent<Toggle>();
            // Switched off before joining, so that First is the one that is on in the group.
            second.IsOn = false;
            second.Group = group;
        });
        var firstSeen = new List<bool>();
        first!.OnValueChanged.AddListener(firstSeen.Add);

        // First is already on. A click would normally turn it off, but the group keeps its only
        // active toggle on.
        bed.Click(300f, 300f);
        Assert.True(first.IsOn);

        bed.Click(500f, 300f);
        Assert.True(second!.IsOn);
        Assert.False(first.IsOn);
        // The check mark is First's graphic, so it is disabled along with the toggle.
        Assert.False(check!.Enabled);
        // The click on the toggle that stayed on raised nothing; the only event is the switch-off
        // caused by Second.
        Assert.Equal([false], firstSeen);
    }
}
