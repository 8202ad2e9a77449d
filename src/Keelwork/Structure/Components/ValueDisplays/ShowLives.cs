using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ValueDisplays;

/// <summary>Shows the current player's lives, animated; every <see cref="LivesChangedMessage"/> is shown, whichever player it names.</summary>
public class ShowLives : ShowValueAnimatedMessaging<int, LivesChangedMessage>
{
    private Player? _player;

    public override int GetValueFromMessage(LivesChangedMessage? message) => message?.NewLives ?? _player?.Lives ?? 0;

    protected override void Start()
    {
        _player = GameManager.Instance?.Player;
        base.Start();
    }
}
