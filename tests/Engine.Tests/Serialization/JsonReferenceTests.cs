/*
 * Checks how fields holding engine objects are filled from path strings through a resolver passed
 * to JsonFieldReader.Overwrite. The reader hands the resolver the path and the field's type, then
 * stores the result if it fits. A failed lookup clears the field, whereas loading without a
 * resolver leaves it as it was; both log a warning.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.Serialization;
using static Engine.Tests.Serialization.JsonFixtures;

namespace Engine.Tests.Serialization;

public class JsonReferenceTests
{
    private readonly LogRecorder _log = new();
    /// <summary>
    /// Filled by Resolve in call order. xUnit creates a new instance of the class for each test, so
    /// nothing carries over.
    /// </summary>
    private readonly List<(string Path, Type Wanted)> _requests = [];
    private readonly Sprite _star = new() { Name = "star" };

    [Fact]
    public void References_are_resolved_by_path_and_wanted_type()
    {
        var target = new WithReferences();

        JsonFieldReader.Overwrite(target, """{"Icon": "sprites/star", "Frames": ["sprites/star", null]}""", Resolve);

        Assert.Same(_star, target.Icon);
        Assert.Equal([_star, null], target.Frames);
        // Two requests for three JSON values: the null in Frames is stored without asking the
        // resolver. For a list, the wanted type is that of the element.
        Assert.Equal([("sprites/star", typeof(Sprite)), ("sprites/star", typeof(Sprite))], _requests);
        _log.AssertNothing();
    }

    [Fact]
    public void A_miss_warns_with_the_field_and_path_and_leaves_null()
    {
        // Icon starts filled, so the null below comes from the miss and not from an untouched
        // field.
        var target = new WithReferences { Icon = _star };

        JsonFieldReader.Overwrite(target, """{"Icon": "sprites/moon"}""", Resolve);

        Assert.Null(target.Icon);
        var warning = _log.Single(LogType.Warning);
        Assert.Contains("Icon", warning.Text);
        Assert.Contains("sprites/moon", warning.Text);
    }

    [Fact]
    public void An_object_of_the_wrong_type_counts_as_a_miss()
    {
        var target = new WithReferences();

        // This resolver ignores the wanted type and returns a Sprite for a Clip field, so the
        // reader itself has to check what it gets.
        JsonFieldReader.Overwrite(target, """{"Sound": "sprites/star"}""", (_, _) => _star);

        Assert.Null(target.Sound);
        Assert.Contains("Sound", _log.Single(LogType.Warning).Text);
    }

    [Fact]
    public void Without_a_resolver_references_are_ignored_with_a_warning()
    {
        var target = new WithReferences { Icon = _star };

        JsonFieldReader.Overwrite(target, """{"Icon": "sprites/moon"}""");

        // The old reference survives here, in contrast to a miss, which sets the field to null.
        Assert.Same(_star, target.Icon);
        Assert.Contains("Icon", _log.Single(LogType.Warning).Text);
    }

    [Fact]
    public void Null_clears_a_reference()
    {
        var target = new WithReferences { Icon = _star };

        JsonFieldReader.Overwrite(target, """{"Icon": null}""", Resolve);

        Assert.Null(target.Icon);
        // An explicit null is a normal value, so no warning is expected.
        _log.AssertNothing();
    }

    private EngineObject? Resolve(string path, Type wanted)
    {
        _requests.Add((path, wanted));
        return path == "sprites/star" ? _star : null;
    }
}
