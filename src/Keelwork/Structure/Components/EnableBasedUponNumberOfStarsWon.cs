using Keelwork.Core.Messages;
using Keelwork.Structure.Levels;

namespace Keelwork.Structure.Components;

/// <summary>Shows its won or its not-won object by whether star <see cref="Star"/> of the level is won.</summary>
/// <remarks>Shows the current level's state at start, then follows every change of a level's stars while enabled.</remarks>
public class EnableBasedUponNumberOfStarsWon : EnableDisableGameObjectMessaging<LevelStarsChangedMessage>
{
    /// <summary>The star number, 1 to 4.</summary>
    public int Star;

    public override bool IsConditionMet(LevelStarsChangedMessage? message) => message is not null && message.Level.IsStarWon(Star);

    protected override void Start()
    {
        if (LevelManager.Instance?.Level is { } level)
        {
            RunMethod(new LevelStarsChangedMessage(level, level.StarsWon, level.StarsWon));
        }

        base.Start();
    }
}
