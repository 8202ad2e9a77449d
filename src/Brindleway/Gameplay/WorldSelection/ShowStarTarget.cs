using System.Globalization;
using Engine.Core;
using Engine.UI;
using Keelwork.Structure.GameItems;
using Keelwork.Structure.Levels;

namespace Brindleway.Gameplay.WorldSelection;

/// <summary>Writes one of the current level's star targets into a text at start.</summary>
public class ShowStarTarget : Behaviour
{
    public Text? text;

    public StarSelection selection;

    protected override void Start()
    {
        var level = LevelManager.Instance?.Level;
        if (level is null || !text.IsAlive())
        {
            return;
        }

        if (TargetOf(level, selection) is { } value)
        {
            text.Value = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The score <paramref name="level"/> asks for its star <paramref name="selection"/>; null for a selection it has none for.</summary>
    public static float? TargetOf(Level level, StarSelection selection) => selection switch
    {
        StarSelection.Star1 => level.Star1Target,
        StarSelection.Star2 => level.Star2Target,
        StarSelection.Star3 => level.Star3Target,
        _ => null,
    };
}
