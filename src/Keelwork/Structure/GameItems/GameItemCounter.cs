using Engine.Mathematics;
using Keelwork.Core.Helpers;
using Keelwork.Core.Persistence;

namespace Keelwork.Structure.GameItems;

/// <summary>A named integer or float value of a game item: clamped to its bounds, with a best value, persisted under the item's prefix.</summary>
/// <remarks>
/// Built from a shared <see cref="CounterConfiguration"/> and loaded once, right after construction. Every change
/// is reported to <see cref="ChangeHandler"/>; the saved copies follow their values only while the matching save
/// mode is <see cref="CounterSaveMode.Always"/>. Saving writes the store but never saves it.
/// </remarks>
public class GameItemCounter
{
    public GameItemCounter(CounterConfiguration configuration, string prefsPrefix, int index, ICounterChangeHandler? changeHandler)
    {
        ArgumentNullException.ThrowIfNull(configuration);
        Configuration = configuration;
        Index = index;

        // The handler is not set yet, so applying the default reports nothing.
        if (IsFloat)
        {
            SetFloatAmount(configuration.FloatDefault);
        }
        else
        {
            SetIntAmount(configuration.IntDefault);
        }

        PrefsPrefix = prefsPrefix ?? string.Empty;
        ChangeHandler = changeHandler;
        (string amountTag, string bestTag) = KeyTags(configuration, changeHandler);
        PrefsKey = PrefsPrefix + amountTag;
        PrefsKeyBest = PrefsPrefix + bestTag;
    }

    public CounterConfiguration Configuration { get; }

    /// <summary>The counter's position in its owner's list; it identifies the counter.</summary>
    public int Index { get; }

    public string PrefsPrefix { get; } = string.Empty;

    public ICounterChangeHandler? ChangeHandler { get; }

    public string PrefsKey { get; } = string.Empty;

    public string PrefsKeyBest { get; } = string.Empty;

    public string Name => Configuration.Name;

    public int IntDefault => Configuration.IntDefault;

    public float FloatDefault => Configuration.FloatDefault;

    public int IntAmount { get; private set; }

    public int IntAmountSaved { get; private set; }

    public int IntAmountBest { get; private set; }

    public int IntAmountBestSaved { get; private set; }

    public float FloatAmount { get; private set; }

    public float FloatAmountSaved { get; private set; }

    public float FloatAmountBest { get; private set; }

    public float FloatAmountBestSaved { get; private set; }

    private bool IsFloat => Configuration.CounterType == CounterType.Float;

    public void Load()
    {
        if (IsFloat)
        {
            float amount = Configuration.Save != CounterSaveMode.None ? Preferences.GetFloat(PrefsKey, FloatDefault) : FloatDefault;
            SetFloatAmount(amount);
            FloatAmountSaved = amount;
            float best = Configuration.SaveBest != CounterSaveMode.None ? Preferences.GetFloat(PrefsKeyBest, FloatDefault) : FloatDefault;
            SetFloatAmountBest(best);
            FloatAmountBestSaved = best;
        }
        else
        {
            int amount = Configuration.Save != CounterSaveMode.None ? Preferences.GetInt(PrefsKey, IntDefault) : IntDefault;
            SetIntAmount(amount);
            IntAmountSaved = amount;
            int best = Configuration.SaveBest != CounterSaveMode.None ? Preferences.GetInt(PrefsKeyBest, IntDefault) : IntDefault;
            SetIntAmountBest(best);
            IntAmountBestSaved = best;
        }
    }

    /// <summary>Writes the saved copies, default values included; the store itself is not saved.</summary>
    public void Save()
    {
        if (IsFloat)
        {
            if (Configuration.Save != CounterSaveMode.None)
            {
                Preferences.SetFloat(PrefsKey, FloatAmountSaved);
            }

            if (Configuration.SaveBest != CounterSaveMode.None)
            {
                Preferences.SetFloat(PrefsKeyBest, FloatAmountBestSaved);
            }
        }
        else
        {
            if (Configuration.Save != CounterSaveMode.None)
            {
                Preferences.SetInt(PrefsKey, IntAmountSaved);
            }

            if (Configuration.SaveBest != CounterSaveMode.None)
            {
                Preferences.SetInt(PrefsKeyBest, IntAmountBestSaved);
            }
        }
    }

    /// <summary>Clamps to the bounds, reports the change and raises the best when passed.</summary>
    /// <remarks>The comparison comes before clamping, so a value that clamps back to the amount still reports a change.</remarks>
    public void SetIntAmount(int value)
    {
        if (value == IntAmount)
        {
            return;
        }

        int old = IntAmount;
        value = value < Configuration.IntMinimum ? Configuration.IntMinimum : value > Configuration.IntMaximum ? Configuration.IntMaximum : value;
        IntAmount = value;
        if (Configuration.Save == CounterSaveMode.Always)
        {
            IntAmountSaved = value;
        }

        ChangeHandler?.IntAmountChanged(this, old);
        if (IntAmount > IntAmountBest)
        {
            SetIntAmountBest(IntAmount);
        }
    }

    /// <summary>Sets the best as given, without clamping.</summary>
    public void SetIntAmountBest(int value)
    {
        if (value == IntAmountBest)
        {
            return;
        }

        int old = IntAmountBest;
        IntAmountBest = value;
        if (Configuration.SaveBest == CounterSaveMode.Always)
        {
            IntAmountBestSaved = value;
        }

        ChangeHandler?.IntAmountBestChanged(this, old);
    }

    /// <inheritdoc cref="SetIntAmount"/>
    public void SetFloatAmount(float value)
    {
        if (MathUtil.Approximately(value, FloatAmount))
        {
            return;
        }

        float old = FloatAmount;
        value = value < Configuration.FloatMinimum ? Configuration.FloatMinimum : value > Configuration.FloatMaximum ? Configuration.FloatMaximum : value;
        FloatAmount = value;
        if (Configuration.Save == CounterSaveMode.Always)
        {
            FloatAmountSaved = value;
        }

        ChangeHandler?.FloatAmountChanged(this, old);
        if (FloatAmount > FloatAmountBest)
        {
            SetFloatAmountBest(FloatAmount);
        }
    }

    /// <inheritdoc cref="SetIntAmountBest"/>
    public void SetFloatAmountBest(float value)
    {
        if (MathUtil.Approximately(value, FloatAmountBest))
        {
            return;
        }

        float old = FloatAmountBest;
        FloatAmountBest = value;
        if (Configuration.SaveBest == CounterSaveMode.Always)
        {
            FloatAmountBestSaved = value;
        }

        ChangeHandler?.FloatAmountBestChanged(this, old);
    }

    public void IncreaseInt(int amount) => SetIntAmount(SaturatingInt.Add(IntAmount, amount));

    public void DecreaseInt(int amount) => SetIntAmount(SaturatingInt.Subtract(IntAmount, amount));

    public void IncreaseFloat(float amount) => SetFloatAmount(FloatAmount + amount);

    /// <summary>Returns the amount to its default; the best is kept.</summary>
    public void ResetToDefault()
    {
        if (IsFloat)
        {
            SetFloatAmount(FloatDefault);
        }
        else
        {
            SetIntAmount(IntDefault);
        }
    }

    /// <summary>Where the amount stands between its bounds, from 0 to 1.</summary>
    /// <remarks>
    /// Computed in double precision so that integer ranges wider than 32 bits do not overflow. An empty range
    /// answers 1 when the amount is at or above the maximum, else 0.
    /// </remarks>
    public float GetNormalisedAmount()
    {
        double amount, minimum, maximum;
        if (IsFloat)
        {
            (amount, minimum, maximum) = (FloatAmount, Configuration.FloatMinimum, Configuration.FloatMaximum);
        }
        else
        {
            (amount, minimum, maximum) = (IntAmount, Configuration.IntMinimum, Configuration.IntMaximum);
        }

        double range = maximum - minimum;
        if (range <= 0)
        {
            return amount >= maximum ? 1f : 0f;
        }

        return (float)((amount - minimum) / range);
    }

    public float GetPercentage() => GetNormalisedAmount() * 100f;

    private static (string Amount, string Best) KeyTags(CounterConfiguration configuration, ICounterChangeHandler? owner)
    {
        string name = configuration.Name;
        bool isFloat = configuration.CounterType == CounterType.Float;
        string amount = (isFloat ? "CF." : "CI.") + name;
        string best = (isFloat ? "CFH." : "CIH.") + name;
        switch (owner)
        {
            case Player:
                return name switch
                {
                    "Score" => ("TotalScore", "HS"),
                    "Coins" => ("TotalCoins", best),
                    "Lives" => ("Lives", best),
                    "Health" => ("Health", best),
                    _ => (amount, best),
                };
            case Level:
                return name switch
                {
                    "Score" => ("TotalScore", "HS"),
                    "Progress" => (amount, "ProgressBest"),
                    _ => (amount, best),
                };
            case GameItem:
                return name == "Score" ? (amount, "HS") : (amount, best);
            default:
                return (amount, best);
        }
    }
}
