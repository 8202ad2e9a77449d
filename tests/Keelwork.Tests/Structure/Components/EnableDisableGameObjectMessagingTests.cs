/*
 * Checks a message-driven switch between two objects: a message sent through GameManager reaches
 * the component, whose condition decides which object is active. No frame is run between sending
 * and asserting, so the switch must happen within the send.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Core.Game;
using Keelwork.Core.Messaging;
using Keelwork.Structure.Components;

namespace Keelwork.Tests.Structure.Components;

public sealed class EnableDisableGameObjectMessagingTests
{
    private sealed class Score(int value) : Message
    {
        public int Value { get; } = value;
    }

    private sealed class ShowWhenHigh : EnableDisableGameObjectMessaging<Score>
    {
        /// <summary>
        /// A null message makes the comparison false, so it counts as not met; a value of exactly
        /// 10 is met.
        /// </summary>
        public override bool IsConditionMet(Score? message) => message?.Value >= 10;
    }

    [Fact]
    public void Each_message_switches_the_objects_by_its_condition_and_counts_as_handled()
    {
        var host = new HeadlessHost();
        GameObject high = null!, low = null!;
        host.Load(new SceneFixture("S", () =>
        {
            // Messages are sent through GameManager, so the scene needs one before the first send.
            new GameObject("GameManager").AddComponent<GameManager>();
            high = new GameObject("High");
            low = new GameObject("Low");
            var component = new GameObject("Switch").AddComponent<ShowWhenHigh>();
            component.ConditionMetGameObject = high;
            component.ConditionNotMetGameObject = low;
        }));

        // The returned true shows that the message was handled.
        Assert.True(GameManager.SafeTriggerMessage(new Score(12)));
        Assert.True(high.ActiveSelf);
        Assert.False(low.ActiveSelf);

        GameManager.SafeTriggerMessage(new Score(3));
        Assert.False(high.ActiveSelf);
        Assert.True(low.ActiveSelf);
    }
}
