using Keelwork.Core.Messages;

namespace Keelwork.Structure.GameItems;

/// <summary>One player's progress: coins, score, lives and health as counters, the game-won flag and the furthest world and level.</summary>
/// <remarks>
/// Every other item stores its progress under its player's prefix. The selected world and level are read from the
/// keys the world and level managers own, so the player never writes a stale selection over theirs.
/// </remarks>
public class Player : GameItem
{
    private string? _customName;
    private GameItemCounter? _livesCounter;
    private GameItemCounter? _healthCounter;
    private bool _isGameWon;

    public override string IdentifierBase => "Player";

    public override string IdentifierBasePrefs => "P";

    /// <summary>The player's own name; a change queues a <see cref="PlayerNameChangedMessage"/>.</summary>
    public string? CustomName
    {
        get => _customName;
        set
        {
            string? old = _customName;
            _customName = value;
            if (!string.Equals(old, value, StringComparison.Ordinal))
            {
                QueueMessage(new PlayerNameChangedMessage(value ?? string.Empty, old ?? string.Empty));
            }
        }
    }

    public int Lives
    {
        get => _livesCounter?.IntAmount ?? 0;
        set => _livesCounter?.SetIntAmount(value);
    }

    public float Health
    {
        get => _healthCounter?.FloatAmount ?? 0f;
        set => _healthCounter?.SetFloatAmount(value);
    }

    /// <summary>Whether the last level of the game is completed; turning it on queues a <see cref="GameWonMessage"/>.</summary>
    public bool IsGameWon
    {
        get => _isGameWon;
        set
        {
            bool wasWon = _isGameWon;
            _isGameWon = value;
            if (value && !wasWon)
            {
                QueueMessage(new GameWonMessage());
            }
        }
    }

    public int MaximumWorld { get; set; }

    public int MaximumLevel { get; set; }

    /// <summary>The number the world manager stored as its selection for this player, 0 when none is stored.</summary>
    public int SelectedWorld => GetSettingInt("SelectedWorld", 0);

    /// <summary>The number the level manager without worlds stored as its selection for this player, 0 when none is stored.</summary>
    public int SelectedLevel => GetSettingInt("SelectedLevel", 0);

    public override void Save()
    {
        SetSetting("CustomName", CustomName, null);
        SetSetting("IsGameWon", IsGameWon, false);
        SetSetting("MaximumWorld", MaximumWorld, 0);
        SetSetting("MaximumLevel", MaximumLevel, 0);
        base.Save();
    }

    public override void IntAmountChanged(GameItemCounter counter, int oldAmount)
    {
        if (IsInitialised)
        {
            if (counter == _livesCounter)
            {
                QueueMessage(new LivesChangedMessage(counter.IntAmount, oldAmount));
            }
            else if (counter == _healthCounter)
            {
                QueueMessage(new HealthChangedMessage(counter.IntAmount, oldAmount));
            }
        }

        base.IntAmountChanged(counter, oldAmount);
    }

    public override void FloatAmountChanged(GameItemCounter counter, float oldAmount)
    {
        QueueMessage(new HealthChangedMessage(counter.FloatAmount, oldAmount));
        base.FloatAmountChanged(counter, oldAmount);
    }

    protected override IReadOnlyList<CounterConfiguration>? GetCounterConfigurations() => GameConfiguration?.PlayerCounterConfiguration;

    protected override void CustomInitialisation()
    {
        MaximumWorld = 0;
        MaximumLevel = 0;
        _isGameWon = false;
        _livesCounter = GetCounter("Lives");
        _healthCounter = GetCounter("Health");
        IsGameWon = GetSettingBool("IsGameWon", false);
        MaximumWorld = GetSettingInt("MaximumWorld", 0);
        MaximumLevel = GetSettingInt("MaximumLevel", 0);
        CustomName = GetSettingString("CustomName", null);
    }

    protected override void OnCoinsChanged(int newCoins, int oldCoins) => QueueMessage(new PlayerCoinsChangedMessage(this, newCoins, oldCoins));

    protected override void OnScoreChanged(int newScore, int oldScore) => QueueMessage(new PlayerScoreChangedMessage(this, newScore, oldScore));

    protected override void OnHighScoreChanged(int newHighScore, int oldHighScore) =>
        QueueMessage(new PlayerHighScoreChangedMessage(this, newHighScore, oldHighScore));
}
