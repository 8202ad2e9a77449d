/*
 * Checks the clock values that scripts see in fixed steps and in the normal update of the same
 * frame. A behaviour notes the time from both hooks, and a headless host runs exactly one frame.
 */
using System.Globalization;
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Engine.Time;

namespace Engine.Tests.Time;

public class GameTimeTests
{
    [Fact]
    public void Each_fixed_step_of_a_frame_has_its_own_time_and_knows_it_is_a_step()
    {
        // A frame of 0.1 s with fixed steps of 0.05 s holds two steps.
        var host = new HeadlessHost(frameSeconds: 0.1f);
        host.Time.FixedDeltaTime = 0.05f;
        host.Load(new SceneFixture("S", () => { }));
        var clock = new GameObject("clock").AddComponent<ClockReader>();

        host.RunFrame();

        // The steps run before the update and end at the frame's own time: 0.05, 0.10, then 0.10
        // for the frame.
        Assert.Equal(["step 0.05", "step 0.10", "frame 0.10"], clock.Readings);
        Assert.False(GameTime.InFixedStep);
    }

    private sealed class ClockReader : Behaviour
    {
        public List<string> Readings { get; } = [];

        protected internal override void FixedUpdate() => Note(GameTime.FixedTime);

        protected internal override void Update() => Note(GameTime.Time);

        /// <summary>
        /// The invariant culture keeps the decimal point, so the strings compare equal on any
        /// machine.
        /// </summary>
        private void Note(float time) =>
            Readings.Add((GameTime.InFixedStep ? "step " : "frame ") + time.ToString("0.00", CultureInfo.InvariantCulture));
    }
}
