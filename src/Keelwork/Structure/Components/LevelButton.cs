/*
 * Caches the star children by name on waking, then switches them on or off each time the display
 * is set up. Slot i of both arrays belongs to star i + 1, the number used in child names and star
 * queries. With no level, the star objects stay as they were.
 */
using Engine.Core;
using Keelwork.Core.Game;
using Keelwork.Core.Helpers;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Buttons;

namespace Keelwork.Structure.Components;

/// <summary>A level's button: the item button's display, and the level's stars shown by named children.</summary>
/// <remarks>"StarsWon" shows while the level is unlocked; "Star1Won" to "Star4NotWon" follow the stars-won mask, locked or not.</remarks>
public class LevelButton : GameItemButton<Level>
{
    public const string StarsWonName = "StarsWon";
    private const int StarCount = 4;

    private GameObject? _starsWon;
    private readonly GameObject?[] _starWon = new GameObject?[StarCount];
    private readonly GameObject?[] _starNotWon = new GameObject?[StarCount];

    public LevelButton()
        : base("Level")
    {
    }

    public static string StarWonName(int star) => $"Star{star}Won";

    public static string StarNotWonName(int star) => $"Star{star}NotWon";

    public override IGameItemManager<Level>? GetTypedGameItemManager() => GameManager.Instance?.Levels;

    public override void SetupDisplay()
    {
        base.SetupDisplay();
        if (GetGameItem<Level>() is not { } level)
        {
            return;
        }

        SceneObjectHelper.SetActiveSafe(_starsWon, level.IsUnlocked);
        for (int i = 0; i < StarCount; i++)
        {
            // One of a star's pair is switched on and the other off: at i = 2, a won star shows
            // Star3Won and hides Star3NotWon.
            bool won = level.IsStarWon(i + 1);
            SceneObjectHelper.SetActiveSafe(_starWon[i], won);
            SceneObjectHelper.SetActiveSafe(_starNotWon[i], !won);
        }
    }

    protected override void Awake()
    {
        // Inactive children are included because a star object may start hidden and must still be
        // found to be shown later.
        _starsWon = SceneObjectHelper.GetChildNamedObject(GameObject, StarsWonName, includeInactive: true);
        for (int i = 0; i < StarCount; i++)
        {
            _starWon[i] = SceneObjectHelper.GetChildNamedObject(GameObject, StarWonName(i + 1), includeInactive: true);
            _starNotWon[i] = SceneObjectHelper.GetChildNamedObject(GameObject, StarNotWonName(i + 1), includeInactive: true);
        }

        // Comes last so the star fields are filled before any display work the base may start.
        base.Awake();
    }
}
