using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ValueDisplays;

/// <summary>Shows the current player's coins, animated; every <see cref="PlayerCoinsChangedMessage"/> is shown, whichever player it names.</summary>
public class ShowCoins : ShowValueAnimatedMessaging<int, PlayerCoinsChangedMessage>
{
    private Player? _player;

    public override int GetValueFromMessage(PlayerCoinsChangedMessage? message) => message?.NewCoins ?? _player?.Coins ?? 0;

    protected override void Start()
    {
        _player = GameManager.Instance?.Player;
        base.Start();
    }
}
