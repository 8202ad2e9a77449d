using Engine.Core;
using Engine.Diagnostics;

namespace Engine.Resources;

/// <summary>
/// Assets by path for one context: registered in code (templates, data assets) or read from files under the
/// resource folder by loaders keyed on asset type and file extension. Each (path, type) loads once per run.
/// </summary>
/// <remarks>It starts with no loaders: whoever sets the context up adds them (see Engine.Hosting.BuiltInLoaders).</remarks>
public sealed class ResourceLibrary
{
    private readonly Dictionary<(string Path, Type Type), EngineObject?> _cache = [];
    private readonly List<(string Path, Type Type)> _loading = [];
    private readonly Dictionary<string, List<Registration>> _registered = new(StringComparer.Ordinal);
    private readonly List<FileLoader> _loaders = [];

    public static ResourceLibrary Current => EngineContext.Current.Service<ResourceLibrary>();

    /// <summary>The folder whose files are resources; none means only registered assets exist.</summary>
    public string? Folder { get; set; }

    /// <summary>"/" and "\" both separate; leading and trailing separators are ignored.</summary>
    public static string Normalize(string path) =>
        string.Join('/', path.Replace('\\', '/').Split('/', StringSplitOptions.RemoveEmptyEntries));

    public void Register(string path, EngineObject asset) => Register(path, asset.GetType(), () => asset);

    /// <summary>Registers an asset made on first load, so templates are built only when a game asks for them.</summary>
    public void Register(string path, Type assetType, Func<EngineObject> make)
    {
        string key = Normalize(path);
        if (!_registered.TryGetValue(key, out var list))
        {
            _registered[key] = list = [];
        }

        list.Add(new Registration(assetType, make));
    }

    /// <summary>Adds a file loader; later loaders are tried first, so a game can override the defaults.</summary>
    public void AddLoader(Type assetType, string[] extensions, Func<string, Type, EngineObject?> load) =>
        _loaders.Insert(0, new FileLoader(assetType, extensions, load));

    public T? Load<T>(string path) where T : EngineObject => Load(path, typeof(T)) as T;

    public EngineObject? Load(string path, Type type)
    {
        string key = Normalize(path);
        if (_cache.TryGetValue((key, type), out var cached))
        {
            return cached;
        }

        // Data assets load what they refer to while they load; one that refers back to itself would never end.
        if (_loading.Contains((key, type)))
        {
            string chain = string.Join(" -> ", _loading.SkipWhile(loading => loading != (key, type)).Select(loading => loading.Path));
            Log.Error($"Resources refer to each other in a circle ({chain} -> {key}); the reference back to '{key}' is left empty.");
            return null;
        }

        _loading.Add((key, type));
        try
        {
            var found = FindRegistered(key, type) ?? LoadFile(key, type);
            _cache[(key, type)] = found;
            return found;
        }
        finally
        {
            _loading.RemoveAt(_loading.Count - 1);
        }
    }

    private EngineObject? FindRegistered(string key, Type type)
    {
        if (!_registered.TryGetValue(key, out var list))
        {
            return null;
        }

        foreach (var registration in list)
        {
            if (!type.IsAssignableFrom(registration.AssetType))
            {
                continue;
            }

            var asset = registration.Make();
            if (type.IsInstanceOfType(asset))
            {
                if (asset.Name.Length == 0)
                {
                    asset.Name = LastSegment(key);
                }

                return asset;
            }
        }

        return null;
    }

    private EngineObject? LoadFile(string key, Type type)
    {
        if (Folder is null || key.Length == 0 || !IsInsideFolder(key))
        {
            return null;
        }

        foreach (var loader in _loaders)
        {
            if (!type.IsAssignableFrom(loader.AssetType) && !loader.AssetType.IsAssignableFrom(type))
            {
                continue;
            }

            foreach (var extension in loader.Extensions)
            {
                string file = Path.Combine(Folder, key + extension);
                if (!File.Exists(file))
                {
                    continue;
                }

                var asset = TryLoad(loader, file, type);
                if (type.IsInstanceOfType(asset))
                {
                    asset!.Name = LastSegment(key);
                    return asset;
                }
            }
        }

        return null;
    }

    private static EngineObject? TryLoad(FileLoader loader, string file, Type type)
    {
        try
        {
            return loader.Load(file, type);
        }
        catch (Exception exception)
        {
            // A file is outside input: whatever it makes a loader throw is a miss, never a crash.
            Log.Error($"Resource file '{file}' could not be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>Paths come from data, so none may climb out of the resource folder.</summary>
    private static bool IsInsideFolder(string key)
    {
        foreach (var segment in key.Split('/'))
        {
            if (segment is "." or ".." || segment.Contains(':', StringComparison.Ordinal))
            {
                Log.Warning($"Resource path '{key}' is refused: it leaves the resource folder.");
                return false;
            }
        }

        return true;
    }

    private static string LastSegment(string key) => key[(key.LastIndexOf('/') + 1)..];

    private sealed record Registration(Type AssetType, Func<EngineObject> Make);

    private sealed record FileLoader(Type AssetType, string[] Extensions, Func<string, Type, EngineObject?> Load);
}
