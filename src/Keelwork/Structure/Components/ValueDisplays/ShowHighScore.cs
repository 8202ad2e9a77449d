using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ValueDisplays;

/// <summary>Shows the current player's high score, animated; every <see cref="PlayerHighScoreChangedMessage"/> is shown, whichever player it names.</summary>
public class ShowHighScore : ShowValueAnimatedMessaging<int, PlayerHighScoreChangedMessage>
{
    private Player? _player;

    public override int GetValueFromMessage(PlayerHighScoreChangedMessage? message) => message?.NewHighScore ?? _player?.HighScore ?? 0;

    protected override void Start()
    {
        _player = GameManager.Instance?.Player;
        base.Start();
    }
}
