using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brindleway.Tests.Architecture;

/// <summary>
/// Reads the built assemblies and fails on a dependency that points the wrong way: between projects, only downward
/// (engine ← window backend, engine ← game layer ← game); between the namespaces of one assembly, only downward in its
/// order of layers, but for the back-edges listed here. That list may only shrink: an edge that is gone must leave it.
/// </summary>
public class DependencyDirectionTests
{
    private static readonly string[] s_ourAssemblies = ["Engine", "Engine.Raylib", "Keelwork", "Brindleway", "Raylib-cs"];

    /// <summary>Each assembly's namespaces below its own name ("" for the name itself), lowest first.</summary>
    private static readonly Dictionary<string, string[]> s_layers = new()
    {
        ["Engine"] =
        [
            "Core", "Diagnostics", "Serialization", "Mathematics", "Time", "Routines", "Scenes", "Input", "Platform", "Assets",
            "Resources", "Rendering", "Physics", "UI", "Animation", "Audio", "Cloning", "Preferences", "Hosting",
        ],
        ["Engine.Raylib"] = ["Text", "Polling", "Sound", "Drawing", ""],
        ["Keelwork"] = ["Core", "Structure", "Display", "UI"],
        ["Brindleway"] = ["Art", "Audio", "Levels", "Gameplay", "Scenes", ""],
    };

    /// <summary>The upward edges there are today, as "From -> To".</summary>
    private static readonly Dictionary<string, string[]> s_knownBackEdges = new()
    {
        ["Engine"] =
        [
            "Core -> Animation", "Core -> Cloning", "Core -> Diagnostics", "Core -> Mathematics", "Core -> Physics", "Core -> Platform",
            "Core -> Routines", "Core -> Scenes", "Core -> Serialization", "Core -> Time", "Platform -> Rendering",
        ],
        ["Engine.Raylib"] = ["Text -> Drawing"],
        ["Keelwork"] = ["Core -> Structure", "Structure -> Display", "Structure -> UI"],
        ["Brindleway"] = ["Levels -> Gameplay"],
    };

    [Theory]
    [InlineData("Engine")]
    [InlineData("Engine.Raylib", "Engine", "Raylib-cs")]
    [InlineData("Keelwork", "Engine")]
    [InlineData("Brindleway", "Engine", "Engine.Raylib", "Keelwork")]
    public void Each_project_depends_only_on_those_below_it(string assembly, params string[] allowed)
    {
        var wrongWay = Assembly.Load(assembly).GetReferencedAssemblies()
            .Select(reference => reference.Name!)
            .Where(name => s_ourAssemblies.Contains(name) && !allowed.Contains(name));

        Assert.True(!wrongWay.Any(), $"{assembly} must not depend on {string.Join(", ", wrongWay)}.");
    }

    [Theory]
    [InlineData("Engine")]
    [InlineData("Engine.Raylib")]
    [InlineData("Keelwork")]
    [InlineData("Brindleway")]
    public void Namespaces_depend_only_on_layers_below_them_but_for_the_known_back_edges(string assembly)
    {
        var layers = s_layers[assembly].ToList();
        var edges = NamespaceEdges(Assembly.Load(assembly));

        var unplaced = edges.Keys.SelectMany(edge => new[] { edge.From, edge.To }).Distinct().Where(name => !layers.Contains(name));
        Assert.True(!unplaced.Any(), $"Place the namespaces {string.Join(", ", unplaced)} of {assembly} in its order of layers.");

        var backEdges = edges.Where(edge => layers.IndexOf(edge.Key.To) > layers.IndexOf(edge.Key.From)).ToList();
        var known = s_knownBackEdges[assembly];
        var added = backEdges.Where(edge => !known.Contains($"{edge.Key.From} -> {edge.Key.To}"))
            .Select(edge => $"{edge.Key.From} -> {edge.Key.To} ({edge.Value})");
        Assert.True(!added.Any(), $"{assembly} has new upward dependencies:\n{string.Join('\n', added)}");

        var gone = known.Except(backEdges.Select(edge => $"{edge.Key.From} -> {edge.Key.To}"));
        Assert.True(!gone.Any(), $"These upward dependencies of {assembly} are gone; take them off the list: {string.Join(", ", gone)}");
    }

    /// <summary>Edges between the namespaces of one assembly, each with a type that makes it, for the failure message.</summary>
    private static Dictionary<(string From, string To), string> NamespaceEdges(Assembly assembly)
    {
        var edges = new Dictionary<(string From, string To), string>();
        foreach (var type in assembly.GetTypes().Where(IsOurs))
        {
            string from = Layer(type);
            foreach (var used in TypeReferences.Of(type).Where(used => used.Assembly == assembly && IsOurs(used)))
            {
                string to = Layer(used);
                if (to != from)
                {
                    edges.TryAdd((from, to), $"{Outermost(type).Name} uses {Outermost(used).Name}");
                }
            }
        }

        return edges;
    }

    // The compiler's own helper types (constant arrays, collection wrappers) sit outside every namespace.
    private static bool IsOurs(Type type) =>
        !string.IsNullOrEmpty(Outermost(type).Namespace) || !Outermost(type).IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>The first namespace segment below the assembly's name; "" for the assembly's own namespace, and a namespace outside it whole.</summary>
    private static string Layer(Type type)
    {
        string name = Outermost(type).Namespace ?? string.Empty;
        string root = type.Assembly.GetName().Name!;
        if (name == root || !name.StartsWith(root + ".", StringComparison.Ordinal))
        {
            return name == root ? string.Empty : name;
        }

        string rest = name[(root.Length + 1)..];
        int dot = rest.IndexOf('.', StringComparison.Ordinal);
        return dot < 0 ? rest : rest[..dot];
    }

    private static Type Outermost(Type type)
    {
        while (type.DeclaringType is { } outer)
        {
            type = outer;
        }

        return type;
    }
}
