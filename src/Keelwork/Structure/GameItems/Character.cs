namespace Keelwork.Structure.GameItems;

/// <summary>A selectable playable figure with its own counters, sprites, templates and unlock settings.</summary>
public class Character : GameItem
{
    public override string IdentifierBase => "Character";

    public override string IdentifierBasePrefs => "C";

    protected override IReadOnlyList<CounterConfiguration>? GetCounterConfigurations() => GameConfiguration?.CharacterCounterConfiguration;
}
