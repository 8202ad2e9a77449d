using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Structure.GameActions;

namespace Keelwork.Tests.Structure.GameActions;

/// <summary>A headless host at 0.05 s per frame with one scene holding a runner object that owns actions.</summary>
internal sealed class ActionStage
{
    public ActionStage()
    {
        Host = new HeadlessHost(frameSeconds: 0.05f);
        Host.Load(new SceneFixture("Actions", () => Runner = new GameObject("runner").AddComponent<Owner>()));
        Host.RunFrame();
    }

    public HeadlessHost Host { get; }

    public Owner Runner { get; private set; } = null!;

    public static List<GameActionReference> ListOf(params GameAction?[] actions) =>
        [.. actions.Select(action => new GameActionReference { IsReference = true, ScriptableObjectReference = action })];

    public sealed class Owner : Behaviour;
}
