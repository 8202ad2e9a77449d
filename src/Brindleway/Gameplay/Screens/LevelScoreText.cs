using System.Globalization;
using Engine.Core;
using Engine.UI;
using Keelwork.Structure.Levels;

namespace Brindleway.Gameplay.Screens;

/// <summary>Shows the running level's score, rewriting the text only when the score changes.</summary>
public sealed class LevelScoreText : Behaviour
{
    public Text? text;

    private int _shown = int.MinValue;

    protected override void Update()
    {
        int score = LevelManager.Instance?.Level?.Score ?? 0;
        if (score != _shown && text.IsAlive())
        {
            _shown = score;
            text.Value = score.ToString(CultureInfo.CurrentCulture);
        }
    }
}
