using Keelwork.Core.Game;
using Keelwork.Core.Messages;

namespace Keelwork.Structure.Components.Players;

/// <summary>Takes a life from the current player for each health message at or below zero, refilling health while lives remain.</summary>
/// <remarks>With the last life gone the health stays where it fell.</remarks>
public class DecreaseLivesWhenHealthIsZero : RunOnMessage<HealthChangedMessage>
{
    public override bool RunMethod(HealthChangedMessage? message)
    {
        if (message is null || message.NewHealth > 0f || GameManager.Instance?.Player is not { } player)
        {
            return true;
        }

        player.Lives--;
        if (player.Lives > 0)
        {
            player.Health = 1f;
        }

        return true;
    }
}
