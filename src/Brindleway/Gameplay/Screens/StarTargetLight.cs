using Brindleway.Art;
using Brindleway.Gameplay.WorldSelection;
using Engine.Animation;
using Engine.Core;
using Engine.UI;
using Keelwork.Display.Animation;
using Keelwork.Structure.Levels;

namespace Brindleway.Gameplay.Screens;

/// <summary>Lights one star target of the level bar once the level's score reaches it, with a small pop, and dims it again when an undo drops below.</summary>
/// <remarks>Reads the score each frame and changes colours only when the target is crossed.</remarks>
public sealed class StarTargetLight : Behaviour
{
    public StarSelection selection;

    public Image[] stars = [];

    public LegacyAnimation? pop;

    private bool? _lit;

    /// <summary>The clip of a target lighting up: its stars pop in as the results' won stars do.</summary>
    public static AnimationClip PopClip() => StarAnimation.Won(string.Empty);

    protected override void Update()
    {
        if (LevelManager.Instance?.Level is not { } level || ShowStarTarget.TargetOf(level, selection) is not { } target)
        {
            return;
        }

        bool lit = level.Score >= target;
        if (lit == _lit)
        {
            return;
        }

        // The first look at the score only sets the colours; a pop marks a target crossed in play.
        if (lit && _lit is not null && pop.IsAlive())
        {
            pop.Play();
        }

        _lit = lit;
        foreach (var star in stars)
        {
            star.Color = lit ? Palette.StarWon : Palette.StarNotWon;
        }
    }
}
