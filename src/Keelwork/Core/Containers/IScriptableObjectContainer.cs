using Engine.Core;

namespace Keelwork.Core.Containers;

/// <summary>The stored form of an inline object: what a tool that writes inline objects fills in.</summary>
public interface IScriptableObjectContainer
{
    EngineObject?[]? ObjectReferences { get; set; }

    string? Data { get; set; }
}
