using Engine.Diagnostics;
using Keelwork.Core.Messages;

namespace Keelwork.Structure.GameItems;

public partial class GameItem : ICounterChangeHandler
{
    private GameItemCounter[] _counterEntries = [];
    private GameItemCounter? _scoreCounter;
    private GameItemCounter? _coinsCounter;

    /// <summary>All counters, in the order of the kind's configuration list.</summary>
    public IReadOnlyList<GameItemCounter> Counters => _counterEntries;

    /// <summary>The coins counter's amount; writing goes through the counter, so it clamps and reports.</summary>
    public int Coins
    {
        get => _coinsCounter?.IntAmount ?? 0;
        set => _coinsCounter?.SetIntAmount(value);
    }

    /// <summary>The score counter's amount; gameplay uses it as the level score.</summary>
    public int Score
    {
        get => _scoreCounter?.IntAmount ?? 0;
        set => _scoreCounter?.SetIntAmount(value);
    }

    public int HighScore => _scoreCounter?.IntAmountBest ?? 0;

    /// <summary>The high score as it was last loaded or saved-to-be.</summary>
    public int OldHighScore => _scoreCounter?.IntAmountBestSaved ?? 0;

    public void AddCoins(int amount) => _coinsCounter?.IncreaseInt(amount);

    public void AddScore(int amount) => _scoreCounter?.IncreaseInt(amount);

    /// <summary>The index of the first counter of that name, -1 when there is none.</summary>
    public int GetCounterIndex(string name)
    {
        for (int i = 0; i < _counterEntries.Length; i++)
        {
            if (string.Equals(_counterEntries[i].Name, name, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The counter at that index; outside the list it logs an error and answers null.</summary>
    public GameItemCounter? GetCounter(int index)
    {
        if (index >= 0 && index < _counterEntries.Length)
        {
            return _counterEntries[index];
        }

        Log.Error($"{IdentifierBase} {Number} has no counter at index {index}; it has {_counterEntries.Length}.");
        return null;
    }

    /// <summary>The counter of that name; a name the configuration lacks logs one error and answers null.</summary>
    public GameItemCounter? GetCounter(string name)
    {
        int index = GetCounterIndex(name);
        if (index >= 0)
        {
            return _counterEntries[index];
        }

        Log.Error($"{IdentifierBase} {Number} has no counter named '{name}': add it to the game configuration's counter list for this kind.");
        return null;
    }

    public virtual void IntAmountChanged(GameItemCounter counter, int oldAmount)
    {
        if (!IsInitialised)
        {
            return;
        }

        if (counter == _coinsCounter)
        {
            OnCoinsChanged(counter.IntAmount, oldAmount);
        }
        else if (counter == _scoreCounter)
        {
            OnScoreChanged(counter.IntAmount, oldAmount);
        }

        QueueMessage(new CounterIntAmountChangedMessage(this, counter, oldAmount));
    }

    public virtual void IntAmountBestChanged(GameItemCounter counter, int oldAmount)
    {
        if (!IsInitialised)
        {
            return;
        }

        if (counter == _scoreCounter)
        {
            OnHighScoreChanged(counter.IntAmountBest, oldAmount);
        }

        QueueMessage(new CounterIntBestChangedMessage(this, counter, oldAmount));
    }

    public virtual void FloatAmountChanged(GameItemCounter counter, float oldAmount)
    {
        QueueMessage(new CounterFloatAmountChangedMessage(this, counter, oldAmount));
    }

    public virtual void FloatAmountBestChanged(GameItemCounter counter, float oldAmount)
    {
        QueueMessage(new CounterFloatBestChangedMessage(this, counter, oldAmount));
    }

    /// <summary>The counter list of this kind; the base takes the configuration's default list.</summary>
    protected virtual IReadOnlyList<CounterConfiguration>? GetCounterConfigurations() =>
        GameConfiguration?.DefaultGameItemCounterConfiguration;

    protected virtual void OnCoinsChanged(int newCoins, int oldCoins) =>
        QueueMessage(new GameItemCoinsChangedMessage(this, newCoins, oldCoins));

    protected virtual void OnScoreChanged(int newScore, int oldScore) =>
        QueueMessage(new GameItemScoreChangedMessage(this, newScore, oldScore));

    protected virtual void OnHighScoreChanged(int newHighScore, int oldHighScore) =>
        QueueMessage(new GameItemHighScoreChangedMessage(this, newHighScore, oldHighScore));

    // Loading reports each value to this item, which is not yet initialised, so no messages result.
    private void CreateCounters()
    {
        var configurations = GetCounterConfigurations() ?? [];
        var counters = new GameItemCounter[configurations.Count];
        for (int i = 0; i < counters.Length; i++)
        {
            counters[i] = new GameItemCounter(configurations[i], _prefsPrefixPlayer, i, this);
            counters[i].Load();
        }

        _counterEntries = counters;
        _coinsCounter = GetCounter("Coins");
        _scoreCounter = GetCounter("Score");
    }
}
