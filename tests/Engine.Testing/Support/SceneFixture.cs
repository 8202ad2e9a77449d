using Engine.Scenes;

namespace Engine.Tests.Support;

/// <summary>A scene built by a delegate, for tests that make their scenes in code.</summary>
public sealed class SceneFixture(string name, Action build) : SceneDefinition
{
    public override string Name => name;

    protected override void Build() => build();
}
