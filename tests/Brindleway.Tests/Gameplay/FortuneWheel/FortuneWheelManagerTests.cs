/*
 * Checks where the fortune wheel stops, what it adds to the score and how its texts change, using
 * a FortuneWheelScene that runs at 0.1 s per frame. SpinTo starts a spin and runs frames until it
 * ends, whereas a direct TurnWheelTo leaves the spin under way so that a test can look at it or
 * interrupt it. The score gained is measured against the score the level had before the wheel was
 * enabled.
 */
using System.Numerics;
using Brindleway.Gameplay.FortuneWheel;
using Engine.Mathematics;
using Engine.Time;

namespace Brindleway.Tests.Gameplay.FortuneWheel;

public class FortuneWheelManagerTests
{
    /// <summary>
    /// A spin makes five full turns and then 45 degrees for each stop, counted from one: stop 2
    /// gives −(1800 + 3 × 45) = −1935, which rests at −135. Stop 7 completes a sixth turn, so its
    /// rest angle is 0 and not −360.
    /// </summary>
    [Theory]
    [InlineData(0, -1845f, -45f, 2)]
    [InlineData(1, -1890f, -90f, 3)]
    [InlineData(2, -1935f, -135f, 2)]
    [InlineData(3, -1980f, -180f, 3)]
    [InlineData(4, -2025f, -225f, 2)]
    [InlineData(5, -2070f, -270f, 3)]
    [InlineData(6, -2115f, -315f, 2)]
    [InlineData(7, -2160f, 0f, 4)]
    public void Each_stop_rests_at_its_angle_and_multiplies_the_base_score(int stopIndex, float finalAngle, float restAngle, int multiplier)
    {
        var scene = new FortuneWheelScene(tempScore: 100);

        scene.SpinTo(stopIndex);

        Assert.Equal(finalAngle, scene.Wheel.finalAngle);
        Assert.Equal(restAngle, scene.Wheel.startAngle);
        // Only the part above the base is added to the level's score: x3 on 100 adds 200, while
        // the wheel displays 300.
        Assert.Equal((multiplier - 1) * 100, scene.Gain);
        Assert.Equal(multiplier * 100, scene.Wheel.CurrentScoreAmount);
        Assert.Equal($"x{multiplier}", scene.Wheel.CoinsDeltaText!.Value);
        Assert.True(scene.Wheel.CoinsDeltaText.GameObject.ActiveSelf);
        Assert.Equal($"{multiplier * 100}", scene.Wheel.tempScoreText!.Value);
        var expected = Rotation.Euler(0f, 0f, finalAngle);
        // A quaternion and its negative describe the same rotation, so the absolute dot product is
        // compared with 1.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, scene.Wheel.Circle!.Transform.Rotation)) > 0.9999f);
    }

    [Fact]
    public void The_amount_counts_up_in_half_a_second_and_the_multiplier_hides_after_one()
    {
        var scene = new FortuneWheelScene(tempScore: 100);
        Assert.Equal("100", scene.Wheel.CurrentCoinsText!.Value);
        scene.SpinTo(1);
        var shown = new List<int>();

        // Eleven frames of 0.1 s pass the one second after which the multiplier hides. Each value
        // is read before its frame runs, so the first is what SpinTo left.
        for (int frame = 0; frame < 11; frame++)
        {
            shown.Add(int.Parse(scene.Wheel.CurrentCoinsText.Value, System.Globalization.CultureInfo.InvariantCulture));
            scene.Host.RunFrame();
        }

        // Equality with its own sorted copy means that the amount never falls. Counting from 100
        // to 300 in 0.5 s adds 40 a frame, hence the upper bound of 140 for the first value.
        Assert.Equal(shown.Order(), shown);
        Assert.InRange(shown[0], 100, 140);
        Assert.Equal("300", scene.Wheel.CurrentCoinsText.Value);
        Assert.Equal(300, scene.Wheel.PreviousScoreAmount);
        Assert.False(scene.Wheel.CoinsDeltaText!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Turning_during_a_spin_restarts_it_from_the_last_rest_angle_and_awards_once()
    {
        var scene = new FortuneWheelScene(tempScore: 100);
        scene.SpinTo(1);
        scene.Wheel.TurnWheelTo(3);
        // Two seconds leave the spin to stop 3 unfinished, so the gain is still the 200 from stop
        // 1.
        scene.Host.RunFor(2f);
        Assert.Equal(200, scene.Gain);

        scene.Wheel.TurnWheelTo(7);
        scene.Host.RunFrame();

        Assert.Equal(-90f, scene.Wheel.startAngle);
        // One frame has already turned the wheel a little; 0.999 allows about 5 degrees from the
        // rest angle.
        Assert.True(MathF.Abs(Quaternion.Dot(Rotation.Euler(0f, 0f, -90f), scene.Wheel.Circle!.Transform.Rotation)) > 0.999f);
        Assert.True(scene.Host.RunUntil(() => !scene.Wheel.isSpinning, maxFrames: 100));
        // The interrupted stop 3 pays nothing. The x4 of stop 7 adds 300 to the earlier 200.
        Assert.Equal(200 + 300, scene.Gain);
    }

    [Fact]
    public void A_later_spin_starts_from_the_rest_angle_and_applies_to_the_same_base()
    {
        var scene = new FortuneWheelScene(tempScore: 50);
        scene.SpinTo(3);
        scene.Wheel.TurnWheelTo(0);

        scene.Host.RunFrame();

        var restRotation = Rotation.Euler(0f, 0f, -180f);
        Assert.True(MathF.Abs(Quaternion.Dot(restRotation, scene.Wheel.Circle!.Transform.Rotation)) > 0.999f);
        scene.SpinTo(0);
        // Both spins multiply the base of 50: x3 adds 100, then x2 adds 50. Had the second used
        // the first result of 150, it would have added 150.
        Assert.Equal(100 + 50, scene.Gain);
    }

    [Fact]
    public void A_base_score_of_0_gains_nothing()
    {
        var scene = new FortuneWheelScene(tempScore: 0);

        scene.SpinTo(7);

        Assert.Equal(0, scene.Gain);
        Assert.Equal("x4", scene.Wheel.CoinsDeltaText!.Value);
    }

    [Fact]
    public void The_wheel_spins_while_game_time_is_paused()
    {
        var scene = new FortuneWheelScene(tempScore: 10);
        // With the time scale at 0 only unscaled time advances, so both the spin and the hiding of
        // the multiplier must run on that.
        GameTime.TimeScale = 0f;

        scene.SpinTo(1);
        scene.Host.RunFor(1.1f);

        Assert.Equal(20, scene.Gain);
        Assert.False(scene.Wheel.CoinsDeltaText!.GameObject.ActiveSelf);
    }

    [Fact]
    public void TurnWheel_draws_every_stop_from_the_context_random_numbers()
    {
        var scene = new FortuneWheelScene(tempScore: 1);
        RandomNumbers.Seed(7);
        var finals = new HashSet<float>();

        // No frames are needed, since TurnWheel sets the final angle at once. The fixed seed makes
        // the draws repeatable, and 200 of them are plenty to meet all eight stops.
        for (int turn = 0; turn < 200; turn++)
        {
            scene.Wheel.TurnWheel();
            finals.Add(scene.Wheel.finalAngle);
        }

        Assert.Equal([-2160f, -2115f, -2070f, -2025f, -1980f, -1935f, -1890f, -1845f], finals.Order());
    }
}
