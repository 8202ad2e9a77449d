using Engine.Core;
using Engine.UI;
using Keelwork.Core.Game;

namespace Brindleway.Scenes;

/// <summary>Shows the stars the player has won in every world together.</summary>
public sealed class ShowTotalStars : Behaviour
{
    public AdvancedText? Text;

    public static int Total()
    {
        if (GameManager.Instance?.Worlds is not { } worlds)
        {
            return 0;
        }

        int stars = 0;
        foreach (var world in worlds.Items)
        {
            stars += world.StarsWon;
        }

        return stars;
    }

    protected override void Start()
    {
        if (Text.IsAlive())
        {
            Text.Value = Total().ToString(System.Globalization.CultureInfo.CurrentCulture);
        }
    }
}
