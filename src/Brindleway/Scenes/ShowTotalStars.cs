using Engine.Core;
using Engine.UI;
using Keelwork.Core.Game;

namespace Brindleway.Scenes;

/// <summary>Shows the stars the player has won in every world together.</summary>
public sealed class ShowTotalStars : Behaviour
{
    public AdvancedText? Text;

    protected override void Start()
    {
        if (Text.IsAlive())
        {
            Text.Value = (GameManager.Instance?.StarsWon ?? 0).ToString(System.Globalization.CultureInfo.CurrentCulture);
        }
    }
}
