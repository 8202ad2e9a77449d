using Engine.Core;

namespace Engine.Resources;

/// <summary>Resource loading by path for game code; a miss gives null.</summary>
public static class ResourceStore
{
    public static T? Load<T>(string path) where T : EngineObject => ResourceLibrary.Current.Load<T>(path);

    public static EngineObject? Load(string path, Type type) => ResourceLibrary.Current.Load(path, type);
}
