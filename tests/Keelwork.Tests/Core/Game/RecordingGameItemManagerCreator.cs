/*
 * Hands out recording managers in place of the usual ones and notes "new" with the label before
 * each is returned. Creator and managers write to the same Journal, so it shows creations and
 * loads in one sequence.
 */
using Keelwork.Structure.GameItems;

namespace Keelwork.Tests.Core.Game;

/// <summary>Makes recording item managers and notes each one it makes.</summary>
internal sealed class RecordingGameItemManagerCreator : GameItemManagerCreator
{
    public List<string> Journal { get; } = [];

    public override IGameItemManager<Player> CreatePlayers() => Make<Player>("Players");

    public override IGameItemManager<World> CreateWorlds() => Make<World>("Worlds");

    /// <summary>
    /// The world's name leads the label, which keeps the levels of different worlds apart in the
    /// journal.
    /// </summary>
    public override IGameItemManager<Level> CreateLevels(World? world) => Make<Level>(world is null ? "Levels" : $"{world.Name}.Levels");

    public override IGameItemManager<Character> CreateCharacters() => Make<Character>("Characters");

    private RecordingGameItemManager<T> Make<T>(string label)
        where T : GameItem, new()
    {
        Journal.Add($"new {label}");
        return new RecordingGameItemManager<T>(label, Journal);
    }
}
