using Keelwork.Core.Messages;
using Keelwork.Structure.Components;
using Keelwork.UI.Localisation;

namespace Brindleway.Gameplay.Screens;

/// <summary>Gives the end-of-level dialog the loss's own title when the level is lost, so the results do not read like a win.</summary>
/// <remarks>The title localises when the dialog opens, after the level has ended, so the key changed here is the one shown.</remarks>
public sealed class LossTitle : RunOnMessage<LevelEndedMessage>
{
    public const string LostKey = "Level.Lost";

    public LocaliseText? title;

    public override bool RunMethod(LevelEndedMessage? message)
    {
        if (message is { IsWon: false } && title is not null)
        {
            title.Key = LostKey;
        }

        return true;
    }
}
