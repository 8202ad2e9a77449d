/*
 * Checks the helpers that search an object tree by name, set texts, switch objects, measure the
 * screen, delay callbacks and look up interfaces. The tree tests call MakeTree for a fresh dialog
 * each time, while the screen and delay tests set up a host of their own.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Engine.UI;
using Keelwork.Core.Helpers;

namespace Keelwork.Tests.Core.Helpers;

public class HierarchyHelperTests
{
    /// <summary>
    /// Dialog holds Panel, with a Text named ph_Title and an AdvancedText named ph_Text, and an
    /// inactive Hidden with a second ph_Title. The repeated name lets the tests show which of the
    /// two a search reaches.
    /// </summary>
    private static (HeadlessHost Host, GameObject Root) MakeTree()
    {
        var host = new HeadlessHost();
        GameObject? root = null;
        // The load runs the callback before it returns, so root is set by the time it is handed
        // back.
        host.Load(new SceneFixture("S", () =>
        {
            root = new GameObject("Dialog");
            var panel = new GameObject("Panel", root.Transform);
            new GameObject("ph_Title", panel.Transform).AddComponent<Text>();
            new GameObject("ph_Text", panel.Transform).AddComponent<AdvancedText>();
            var hidden = new GameObject("Hidden", root.Transform);
            hidden.SetActive(false);
            new GameObject("ph_Title", hidden.Transform).AddComponent<Text>();
        }));
        return (host, root!);
    }

    [Theory]
    [InlineData("Dialog", "Dialog")]
    [InlineData("ph_Title", "Panel")]
    [InlineData("Missing", null)]
    public void Child_search_starts_with_the_object_itself(string name, string? parentName)
    {
        var (_, root) = MakeTree();

        var found = SceneObjectHelper.GetChildNamedObject(root, name);

        // The root has no parent to name, so a hit on it is reported as "Dialog". The other hits
        // give their parent's name, which tells the ph_Title under Panel from the one under
        // Hidden.
        Assert.Equal(parentName, found is null ? null : (found == root ? "Dialog" : found.Transform.Parent!.Name));
    }

    [Fact]
    public void Parent_search_returns_the_object_itself_or_an_ancestor_or_nothing()
    {
        var (_, root) = MakeTree();
        var title = SceneObjectHelper.GetChildNamedObject(root, "ph_Title")!;

        Assert.Same(title, SceneObjectHelper.GetParentNamedObject(title, "ph_Title"));
        Assert.Same(root, SceneObjectHelper.GetParentNamedObject(title, "Dialog"));
        // Panel lies below the root, and this search only goes upwards.
        Assert.Null(SceneObjectHelper.GetParentNamedObject(root, "Panel"));
    }

    [Fact]
    public void Set_child_text_falls_back_to_the_advanced_kind_and_reports_a_miss()
    {
        var (_, root) = MakeTree();

        Assert.True(UiTextHelper.SetChildText(root, "ph_Title", "Hello"));
        // ph_Text carries no plain Text, so success here proves the fallback.
        Assert.True(UiTextHelper.SetChildText(root, "ph_Text", "Body"));
        Assert.False(UiTextHelper.SetChildText(root, "ph_Missing", "x"));

        Assert.Equal("Hello", SceneObjectHelper.GetChildNamedComponent<Text>(root, "ph_Title")!.Value);
        Assert.Equal("Body", SceneObjectHelper.GetChildNamedComponent<AdvancedText>(root, "ph_Text")!.Value);
        // The title under Hidden must stay empty, as only the first match is written. The lookup
        // has to include inactive objects because Hidden is switched off.
        Assert.Equal(string.Empty, SceneObjectHelper.GetChildNamedComponent<Text>(root.Transform.Find("Hidden")!.GameObject, "ph_Title", includeInactive: true)!.Value);
    }

    [Fact]
    public void Set_active_safe_answers_false_for_an_absent_object()
    {
        var (_, root) = MakeTree();
        // The variable still holds a reference after this, so the second assertion covers a
        // destroyed object and not just another null.
        EngineObject.DestroyImmediate(root);

        Assert.False(SceneObjectHelper.SetActiveSafe(null, true));
        Assert.False(SceneObjectHelper.SetActiveSafe(root, true));
    }

    /// <summary>
    /// A dpi of 0 means none is reported: 1920 / 160 = 12 inches. A reported value is used as it
    /// is: 960 / 96 = 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 1920, 12f)]
    [InlineData(96f, 960, 10f)]
    public void Screen_height_in_inches_uses_160_dpi_when_none_is_reported(float dpi, int height, float inches)
    {
        var host = new HeadlessHost();
        host.Screen.Dpi = dpi;
        host.Screen.SetResolution(1080, height);

        Assert.Equal(inches, DisplayMetrics.HeightInInches(), 4);
    }

    [Fact]
    public void A_zero_delay_calls_back_on_the_first_step_and_a_delay_waits_in_game_time()
    {
        var host = new HeadlessHost(frameSeconds: 0.1f);
        host.Load(new SceneFixture("S", () => { }));
        var runner = new GameObject("runner").AddComponent<Runner>();
        int immediate = 0;
        int delayed = 0;

        runner.StartRoutine(DelayHelper.DelayedCallback(0f, () => immediate++));
        runner.StartRoutine(DelayHelper.DelayedCallback(0.25f, () => delayed++));
        // The zero delay has already called back inside StartRoutine, before any frame ran.
        Assert.Equal((1, 0), (immediate, delayed));
        // Two frames of 0.1 s make 0.2 s, short of 0.25; the third passes it, and the fourth shows
        // that the callback does not repeat.
        host.RunFrames(2);
        Assert.Equal(0, delayed);
        host.RunFrames(2);
        Assert.Equal(1, delayed);
    }

    [Fact]
    public void Interface_lookups_refuse_a_class_type_and_paths_name_the_chain_from_the_root()
    {
        var (_, root) = MakeTree();

        // Text is a class, which the generic parameter lets through, so the refusal can only come
        // at run time.
        var error = Assert.Throws<ArgumentException>(() => InterfaceHelper.GetInterfaces<Text>(root));
        Assert.Equal("Specified type is not an interface!", error.Message);
        Assert.Equal("/Dialog/Panel/ph_Title", InterfaceHelper.GetPath(SceneObjectHelper.GetChildNamedObject(root, "ph_Title")!));
    }

    private sealed class Runner : Behaviour;
}
