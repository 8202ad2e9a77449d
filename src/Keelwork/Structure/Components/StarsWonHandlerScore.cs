using Keelwork.Core.Messages;
using Keelwork.Structure.Levels;

namespace Keelwork.Structure.Components;

/// <summary>Awards the current level's stars as its score reaches the star targets.</summary>
/// <remarks>The targets are this component's own unless <see cref="TargetsFromLevelConfig"/> takes the level's.</remarks>
public class StarsWonHandlerScore : RunOnMessage<LevelScoreChangedMessage>
{
    public bool TargetsFromLevelConfig;

    public int Target1Star = 10;

    public int Target2Stars = 20;

    public int Target3Stars = 30;

    public int Target4Stars = 40;

    public override bool RunMethod(LevelScoreChangedMessage? message)
    {
        // The level running here, not the message's: the message may come from another level's score.
        if (message is not null && LevelManager.Instance?.Level is { } level)
        {
            if (TargetsFromLevelConfig)
            {
                StarTargets.AwardFromLevelTargets(level, message.NewScore);
            }
            else
            {
                StarTargets.AwardFromTargets(level, message.NewScore, Target1Star, Target2Stars, Target3Stars, Target4Stars);
            }
        }

        return true;
    }
}
