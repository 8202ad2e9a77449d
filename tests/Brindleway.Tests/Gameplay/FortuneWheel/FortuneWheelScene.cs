/*
 * Prepares the fortune wheel's objects inside a running level and offers tests the score gained
 * since the wheel was enabled. The constructor builds the scene with the wheel inactive, runs a
 * frame so that the level exists, stores the base score and only then enables the wheel. SpinTo
 * drives the host until a spin is over.
 */
using Brindleway.Gameplay.FortuneWheel;
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Engine.UI;
using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;
using Keelwork.Structure.Levels;

namespace Brindleway.Tests.Gameplay.FortuneWheel;

/// <summary>A level scene at 0.1 s per frame with a running level and a fortune wheel enabled once the level manager holds <c>tempScore</c>.</summary>
internal sealed class FortuneWheelScene
{
    public FortuneWheelScene(int tempScore)
    {
        Host = new HeadlessHost(frameSeconds: 0.1f);
        Host.Load(new SceneFixture("Game", () =>
        {
            var game = new GameObject("GameManager").AddComponent<GameManager>();
            game.LevelSetupMode = SetupMode.Automatic;
            new GameObject("LevelManager").AddComponent<LevelManager>().AutoStart = true;
            var owner = new GameObject("FortuneWheel");
            // The owner stays inactive so that the wheel is not enabled before its references and
            // tempScore are set.
            owner.SetActive(false);
            Wheel = owner.AddComponent<FortuneWheelManager>();
            Wheel.Circle = new GameObject("Circle", owner.Transform);
            Wheel.CoinsDeltaText = new GameObject("Delta", owner.Transform).AddComponent<Text>();
            Wheel.CoinsDeltaText.GameObject.SetActive(false);
            Wheel.CurrentCoinsText = new GameObject("Amount", owner.Transform).AddComponent<Text>();
            Wheel.tempScoreText = new GameObject("Multiplied", owner.Transform).AddComponent<Text>();
        }));
        Host.RunFrame();
        LevelManager.Instance!.tempScore = tempScore;
        // Taken before the wheel is enabled, so Gain covers whatever the wheel adds from then on.
        StartScore = Level.Score;
        Wheel.GameObject.SetActive(true);
    }

    public HeadlessHost Host { get; }

    public static Level Level => LevelManager.Instance!.Level!;

    public FortuneWheelManager Wheel { get; private set; } = null!;

    public int StartScore { get; }

    public int Gain => Level.Score - StartScore;

    public void SpinTo(int stopIndex)
    {
        Wheel.TurnWheelTo(stopIndex);
        // At most 100 frames, or 10 s, may pass; a spin that has not ended by then fails the test
        // here.
        Assert.True(Host.RunUntil(() => !Wheel.isSpinning, maxFrames: 100));
    }
}
