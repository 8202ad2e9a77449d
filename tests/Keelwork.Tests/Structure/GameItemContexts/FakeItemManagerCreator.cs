using Keelwork.Structure.GameItems;

namespace Keelwork.Tests.Structure.GameItemContexts;

/// <summary>Hands the game manager the given managers at its set-up.</summary>
internal sealed class FakeItemManagerCreator(IGameItemManager<Level>? levels = null, IGameItemManager<World>? worlds = null) : GameItemManagerCreator
{
    public override IGameItemManager<Level>? CreateLevels(World? world) => levels;

    public override IGameItemManager<World>? CreateWorlds() => worlds;
}
