namespace Engine.Scenes;

/// <summary>A scene written in code: builds its objects and sets their fields before any of them wakes.</summary>
public abstract class SceneDefinition
{
    public abstract string Name { get; }

    /// <summary>Makes the scene's objects; every object made here belongs to the scene being loaded.</summary>
    protected internal abstract void Build();
}
