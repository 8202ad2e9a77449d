using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ValueDisplays;

/// <summary>Shows the current player's score, animated; every <see cref="PlayerScoreChangedMessage"/> is shown, whichever player it names.</summary>
public class ShowScore : ShowValueAnimatedMessaging<int, PlayerScoreChangedMessage>
{
    private Player? _player;

    public override int GetValueFromMessage(PlayerScoreChangedMessage? message) => message?.NewScore ?? _player?.Score ?? 0;

    protected override void Start()
    {
        _player = GameManager.Instance?.Player;
        base.Start();
    }
}
