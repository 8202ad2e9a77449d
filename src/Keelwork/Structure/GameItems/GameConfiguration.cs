using Engine.Assets;
using Engine.Core;
using Engine.Serialization;
using Keelwork.Core.Game;

namespace Keelwork.Structure.GameItems;

/// <summary>For each kind of game item, the counters its items carry.</summary>
/// <remarks>
/// One instance per engine context: the "GameConfiguration" resource when there is one, otherwise the built-in
/// lists. Every list must hold "Coins" and "Score", the level list "Progress" and the player list "Lives" and "Health".
/// </remarks>
public class GameConfiguration : DataAsset
{
    [SerializeField]
    private List<CounterConfiguration> _defaultGameItemCounterConfiguration = [Int("Coins"), Int("Score")];

    [SerializeField]
    private List<CounterConfiguration> _characterCounterConfiguration = [Int("Coins"), Int("Score")];

    [SerializeField]
    private List<CounterConfiguration> _levelCounterConfiguration =
        [Int("Coins"), Int("Score"), new() { Name = "Progress", CounterType = CounterType.Float, FloatMaximum = 1f }];

    [SerializeField]
    private List<CounterConfiguration> _playerCounterConfiguration =
    [
        Int("Coins", CounterSaveMode.Always),
        Int("Score", CounterSaveMode.Always),
        new() { Name = "Lives", IntDefault = 3, Save = CounterSaveMode.Always },
        new() { Name = "Health", CounterType = CounterType.Float, FloatMaximum = 1f, FloatDefault = 1f, Save = CounterSaveMode.Always },
    ];

    [SerializeField]
    private List<CounterConfiguration> _worldCounterConfiguration = [Int("Coins"), Int("Score")];

    /// <summary>The context's configuration, looked up once through the game's resource lookup.</summary>
    public static GameConfiguration Instance
    {
        get
        {
            var holder = EngineContext.Current.Service<Holder>();
            return holder.Instance ??= GameManager.LoadResource<GameConfiguration>("GameConfiguration", useFallbacks: true) ?? CreateInstance<GameConfiguration>();
        }
    }

    public List<CounterConfiguration> DefaultGameItemCounterConfiguration => _defaultGameItemCounterConfiguration;

    public List<CounterConfiguration> CharacterCounterConfiguration => _characterCounterConfiguration;

    public List<CounterConfiguration> LevelCounterConfiguration => _levelCounterConfiguration;

    public List<CounterConfiguration> PlayerCounterConfiguration => _playerCounterConfiguration;

    public List<CounterConfiguration> WorldCounterConfiguration => _worldCounterConfiguration;

    private static CounterConfiguration Int(string name, CounterSaveMode save = CounterSaveMode.None) => new() { Name = name, Save = save };

    private sealed class Holder
    {
        public GameConfiguration? Instance;
    }
}
