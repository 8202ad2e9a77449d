using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ValueDisplays;

/// <summary>Shows the selected level's high score, animated; every <see cref="LevelHighScoreChangedMessage"/> is shown, whichever level it names.</summary>
public class ShowLevelHighScore : ShowValueAnimatedMessaging<int, LevelHighScoreChangedMessage>
{
    private Level? _level;

    public override int GetValueFromMessage(LevelHighScoreChangedMessage? message) => message?.NewHighScore ?? _level?.HighScore ?? 0;

    protected override void Start()
    {
        _level = GameManager.Instance?.Levels?.Selected;
        base.Start();
    }
}
