using Engine.Core;
using Engine.Scenes;

namespace Brindleway.Scenes;

/// <summary>The scene the window opens on until the game's own scenes take its place.</summary>
public sealed class BootScene : SceneDefinition
{
    public override string Name => "Boot";

    protected override void Build() => _ = new GameObject("Boot");
}
