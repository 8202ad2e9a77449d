using System.Globalization;
using Engine.Core;
using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ValueDisplays;

/// <summary>Shows the selected level's score, animated; every <see cref="LevelScoreChangedMessage"/> is shown, whichever level it names.</summary>
/// <remarks>The progress bar and the plain number follow every score message at once, whatever the animation does.</remarks>
public class ShowLevelScore : ShowValueAnimatedMessaging<int, LevelScoreChangedMessage>
{
    private Level? _level;

    public override int GetValueFromMessage(LevelScoreChangedMessage? message)
    {
        if (message is null)
        {
            return _level?.Score ?? 0;
        }

        if (progressBar.IsAlive())
        {
            progressBar.Value = message.NewScore;
        }

        if (Text.IsAlive())
        {
            Text.Value = message.NewScore.ToString(CultureInfo.CurrentCulture);
        }

        return message.NewScore;
    }

    protected override void Start()
    {
        _level = GameManager.Instance?.Levels?.Selected;
        base.Start();
    }
}
