using System.Collections;
using System.Globalization;
using Engine.Core;
using Engine.Mathematics;
using Engine.Routines;
using Engine.Time;
using Engine.UI;
using Keelwork.Core.Helpers;
using Keelwork.Structure.Levels;
using Keelwork.UI.Dialogs;

namespace Brindleway.Gameplay.FortuneWheel;

/// <summary>Spins a wheel of eight stops that multiplies the score of the level just played by 2, 3 or 4.</summary>
/// <remarks>
/// Reads the level manager's <c>tempScore</c> once, when enabled; every spin applies to that same base, adding
/// (multiplier − 1) × base to the level's score. The spin and its displays run in unscaled time, because the
/// end-of-level dialog it sits in may have paused game time. Disabling it has the end-of-level dialog redraw its stars.
/// </remarks>
public sealed class FortuneWheelManager : Behaviour
{
    public const float SpinSeconds = 4f;
    public const float ExtraTurnDegrees = 1800f;
    public const float CountUpSeconds = 0.5f;
    public const float MultiplierShowSeconds = 1f;

    private static readonly float[] s_stopAngles = [45f, 90f, 135f, 180f, 225f, 270f, 315f, 360f];

    public bool isSpinning;

    public float[] stopAngles = new float[8];

    public float finalAngle;

    public float startAngle;

    public float spinTime;

    public GameObject? Circle;

    public Text? CoinsDeltaText;

    public Text? CurrentCoinsText;

    public int CurrentScoreAmount;

    public int PreviousScoreAmount;

    public Text? tempScoreText;

    public int baseScore;

    /// <summary>Starts a spin towards a stop drawn from the context's random numbers; a spin under way starts afresh.</summary>
    public void TurnWheel() => TurnWheelTo(RandomNumbers.Range(0, s_stopAngles.Length));

    internal void TurnWheelTo(int stopIndex)
    {
        spinTime = 0f;
        Array.Copy(s_stopAngles, stopAngles, s_stopAngles.Length);
        float stop = stopAngles[stopIndex];
        isSpinning = true;
        finalAngle = -(stop + ExtraTurnDegrees);
    }

    private static int MultiplierOf(int restAngle) => restAngle switch
    {
        0 => 4,
        -90 or -180 or -270 => 3,
        -45 or -135 or -225 or -315 => 2,
        _ => 1,
    };

    protected override void OnEnable()
    {
        baseScore = LevelManager.Instance?.tempScore ?? 0;
        PreviousScoreAmount = baseScore;
        SetText(CurrentCoinsText, baseScore.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnDisable() => GameOver.Instance?.UpdateStars();

    protected override void Update()
    {
        if (!isSpinning)
        {
            return;
        }

        spinTime += GameTime.UnscaledDeltaTime;
        if (spinTime > SpinSeconds)
        {
            isSpinning = false;
            spinTime = SpinSeconds;
            startAngle = finalAngle % 360f;
            GiveAwardByAngle();
            StartRoutine(HideDeltaRoutine());
        }

        float t = spinTime / SpinSeconds;
        float s = t * t * t * (10f + (t * ((6f * t) - 15f)));
        float angle = MathUtil.Lerp(startAngle, finalAngle, s);
        if (Circle.IsAlive())
        {
            Circle.Transform.Rotation = Rotation.Euler(0f, 0f, angle);
        }
    }

    private static void SetText(Text? text, string value)
    {
        if (text.IsAlive())
        {
            text.Value = value;
        }
    }

    private void GiveAwardByAngle()
    {
        int multiplier = MultiplierOf((int)startAngle);
        if (multiplier > 1)
        {
            ApplyMultiplier(multiplier);
        }
    }

    private void ApplyMultiplier(int multiplier)
    {
        CurrentScoreAmount = SaturatingInt.Multiply(multiplier, baseScore);
        if (CoinsDeltaText.IsAlive())
        {
            CoinsDeltaText.Value = "x" + multiplier.ToString(CultureInfo.InvariantCulture);
            CoinsDeltaText.GameObject.SetActive(true);
        }

        SetText(tempScoreText, CurrentScoreAmount.ToString(CultureInfo.InvariantCulture));
        LevelManager.Instance?.Level?.AddScore(SaturatingInt.Subtract(CurrentScoreAmount, baseScore));
        StartRoutine(CountUpRoutine());
    }

    private IEnumerator HideDeltaRoutine()
    {
        yield return new WaitForSecondsRealtime(MultiplierShowSeconds);
        if (CoinsDeltaText.IsAlive())
        {
            CoinsDeltaText.GameObject.SetActive(false);
        }
    }

    private IEnumerator CountUpRoutine()
    {
        float elapsed = 0f;
        while (elapsed < CountUpSeconds)
        {
            float shown = MathF.Floor(MathUtil.Lerp(PreviousScoreAmount, CurrentScoreAmount, elapsed * 2f));
            SetText(CurrentCoinsText, shown.ToString(CultureInfo.InvariantCulture));
            elapsed += GameTime.UnscaledDeltaTime;
            yield return WaitForEndOfFrame.Instance;
        }

        PreviousScoreAmount = CurrentScoreAmount;
        SetText(CurrentCoinsText, CurrentScoreAmount.ToString(CultureInfo.InvariantCulture));
    }
}
