using System.Numerics;
using Engine.Serialization;
using Keelwork.Core.Messages;

namespace Keelwork.Structure.GameItems;

/// <summary>A level: up to four stars against configured targets, a best time and a best progress.</summary>
/// <remarks>The targets are configuration only; the end-of-level dialog and the star displays compare against them.</remarks>
public class Level : GameItem
{
    [SerializeField]
    private int _starTotalCount;

    [SerializeField]
    private float _star1Target;

    [SerializeField]
    private float _star2Target;

    [SerializeField]
    private float _star3Target;

    [SerializeField]
    private float _star4Target;

    [SerializeField]
    private float _timeTarget;

    [SerializeField]
    private int _scoreTarget;

    [SerializeField]
    private int _coinTarget;

    private int _starsWon;
    private GameItemCounter? _progressCounter;

    /// <summary>A fixed two-character text used in sprite paths, default names and message texts.</summary>
    public override string IdentifierBase => "阶段";

    public override string IdentifierBasePrefs => "L";

    public int StarsTotalCount
    {
        get => _starTotalCount;
        set => _starTotalCount = value;
    }

    public float Star1Target
    {
        get => _star1Target;
        set => _star1Target = value;
    }

    public float Star2Target
    {
        get => _star2Target;
        set => _star2Target = value;
    }

    public float Star3Target
    {
        get => _star3Target;
        set => _star3Target = value;
    }

    public float Star4Target
    {
        get => _star4Target;
        set => _star4Target = value;
    }

    public float TimeTarget
    {
        get => _timeTarget;
        set => _timeTarget = value;
    }

    public int ScoreTarget
    {
        get => _scoreTarget;
        set => _scoreTarget = value;
    }

    public int CoinTarget
    {
        get => _coinTarget;
        set => _coinTarget = value;
    }

    /// <summary>The stars won as a bit mask, star n in bit n - 1; a change queues a <see cref="LevelStarsChangedMessage"/>.</summary>
    public int StarsWon
    {
        get => _starsWon;
        set
        {
            int old = _starsWon;
            _starsWon = value;
            if (value != old)
            {
                QueueMessage(new LevelStarsChangedMessage(this, value, old));
            }
        }
    }

    /// <summary>The stars won among the ones this level offers; bits at or above the offered count are ignored.</summary>
    public int StarsWonCount
    {
        get
        {
            if (_starTotalCount < 1)
            {
                return 0;
            }

            uint offered = _starTotalCount >= 32 ? uint.MaxValue : (1u << _starTotalCount) - 1;
            return BitOperations.PopCount((uint)_starsWon & offered);
        }
    }

    public float Progress
    {
        get => _progressCounter?.FloatAmount ?? 0f;
        set => _progressCounter?.SetFloatAmount(value);
    }

    public float ProgressBest => _progressCounter?.FloatAmountBest ?? 0f;

    public float TimeBest { get; set; }

    public bool IsStarWon(int starNumber) => (_starsWon & StarBit(starNumber)) != 0;

    public void SetStarWon(int starNumber, bool isWon) => StarsWon = isWon ? _starsWon | StarBit(starNumber) : _starsWon & ~StarBit(starNumber);

    public override void Save()
    {
        base.Save();
        SetSetting("SW", _starsWon, 0);
        SetSetting("TimeBest", TimeBest, 0f);
        SetSetting("ProgressBest", ProgressBest, 0f);
    }

    protected override IReadOnlyList<CounterConfiguration>? GetCounterConfigurations() => GameConfiguration?.LevelCounterConfiguration;

    protected override void CustomInitialisation()
    {
        _progressCounter = GetCounter("Progress");
        StarsWon = GetSettingInt("SW", 0);
        TimeBest = GetSettingFloat("TimeBest", 0f);
    }

    protected override void OnCoinsChanged(int newCoins, int oldCoins) => QueueMessage(new LevelCoinsChangedMessage(this, newCoins, oldCoins));

    protected override void OnScoreChanged(int newScore, int oldScore) => QueueMessage(new LevelScoreChangedMessage(this, newScore, oldScore));

    protected override void OnHighScoreChanged(int newHighScore, int oldHighScore) =>
        QueueMessage(new LevelHighScoreChangedMessage(this, newHighScore, oldHighScore));

    // Star numbers wrap every 32, so star 33 is star 1 again.
    private static int StarBit(int starNumber) => 1 << ((((starNumber - 1) % 32) + 32) % 32);
}
