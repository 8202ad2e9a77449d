using Engine.Core;
using Keelwork.Structure.Levels;

namespace Keelwork.Structure.Components;

/// <summary>Makes one star icon per star, numbering the <see cref="EnableBasedUponNumberOfStarsWon"/> in each.</summary>
/// <remarks>Runs at start; the count is the current level's star count when <see cref="UseLevelStarCount"/>, else <see cref="Stars"/>.</remarks>
public class CreateStarIcons : Behaviour
{
    public GameObject? Prefab;

    public bool UseLevelStarCount = true;

    public int Stars;

    protected override void Start()
    {
        if (!Prefab.IsAlive())
        {
            return;
        }

        // The count is read before each copy, as the level may change while icons are made.
        for (int i = 1; i <= StarCount(); i++)
        {
            var icon = Instantiate(Prefab, Transform, worldPositionStays: false);
            if (icon.GetComponentInChildren<EnableBasedUponNumberOfStarsWon>(includeInactive: true) is { } star)
            {
                star.Star = i;
            }
        }
    }

    private int StarCount() => UseLevelStarCount ? LevelManager.Instance?.Level?.StarsTotalCount ?? 0 : Stars;
}
