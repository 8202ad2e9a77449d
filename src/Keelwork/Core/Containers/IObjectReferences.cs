using Engine.Core;

namespace Keelwork.Core.Containers;

/// <summary>The engine objects that a data object points to, kept apart from its JSON form, which cannot carry them.</summary>
public interface IObjectReferences
{
    /// <summary>Restores the references after the object was rebuilt from JSON; each class decides what the array means.</summary>
    void SetObjectReferences(EngineObject?[]? references);

    /// <summary>The references in the order that <see cref="SetObjectReferences"/> takes them, or null when there are none.</summary>
    EngineObject?[]? GetObjectReferences();
}
