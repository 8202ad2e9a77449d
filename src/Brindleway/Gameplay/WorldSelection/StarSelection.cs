namespace Brindleway.Gameplay.WorldSelection;

/// <summary>Which of a level's star targets a display shows.</summary>
public enum StarSelection
{
    Star1 = 0,
    Star2 = 1,
    Star3 = 2,
}
