using Keelwork.Core.Game;
using Keelwork.Core.Messages;

namespace Keelwork.Structure.Components.Players;

/// <summary>Shows its met object while the current player has at least <see cref="Lives"/> lives, its not-met object otherwise.</summary>
/// <remarks>Shows the player's lives at start, then follows every lives message while enabled.</remarks>
public class EnableBasedUponNumberOfLives : EnableDisableGameObjectMessaging<LivesChangedMessage>
{
    public int Lives;

    public override bool IsConditionMet(LivesChangedMessage? message) => message is not null && message.NewLives >= Lives;

    protected override void Start()
    {
        if (GameManager.Instance?.Player is { } player)
        {
            RunMethod(new LivesChangedMessage(player.Lives, player.Lives));
        }

        base.Start();
    }
}
