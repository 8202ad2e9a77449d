using System.Collections;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Routines;
using Engine.Serialization;
using Engine.UI.Controls;
using Keelwork.Core.Game;
using Keelwork.Core.Helpers;
using Keelwork.Structure.GameItems;

namespace Brindleway.Gameplay.WorldSelection;

/// <summary>Runs the world selection screen: one page per world in a snapping scroll view, each with that world's level buttons.</summary>
/// <remarks>
/// At start it shows the selected world's page at once. Next and previous select the neighbouring world, make its
/// levels the game's and activate its page's buttons at once; the outgoing page's buttons go half a second later.
/// Moving the view itself is left to the scroll view, which the screen's buttons page as well.
/// </remarks>
public class WorldSelector : Behaviour
{
    private const float ShowSelectedWorldDelay = 0.01f;
    private const float HidePageDelay = 0.5f;

    public ScrollSnap? scrollRect;

    /// <summary>The page shown: the selected world's number - 1.</summary>
    public int currentWorldIndex;

    [SerializeField]
    private GameObject[] _levelButtons = [];

    /// <summary>Per page, the group holding that world's level buttons.</summary>
    public GameObject[] LevelButtons
    {
        get => _levelButtons;
        set => _levelButtons = value ?? [];
    }

    public void IncreaseWorldSelection() => StepWorld(+1);

    public void DecreaseWorldSelection() => StepWorld(-1);

    protected override void Start() => StartRoutine(ShowSelectedWorldRoutine());

    private IEnumerator ShowSelectedWorldRoutine()
    {
        yield return new WaitForSeconds(ShowSelectedWorldDelay);
        currentWorldIndex = (GameManager.Instance?.Worlds?.Selected?.Number ?? 1) - 1;
        if (scrollRect.IsAlive())
        {
            scrollRect.GoToPage(currentWorldIndex, animate: false);
        }

        SetPageActive(currentWorldIndex, true);
    }

    private void StepWorld(int step)
    {
        var worlds = GameManager.Instance?.Worlds;
        var world = step > 0 ? worlds?.GetNext() : worlds?.GetPrevious();
        if (worlds is null || world is null)
        {
            return;
        }

        worlds.Selected = world;
        UseLevelsOf(world);
        currentWorldIndex += step;
        SetPageActive(currentWorldIndex, true);
        StartRoutine(HidePageRoutine(step > 0));
    }

    // The index is read when the wait ends, so the page hidden is the neighbour of the page shown by then.
    private IEnumerator HidePageRoutine(bool increased)
    {
        yield return new WaitForSeconds(HidePageDelay);
        SetPageActive(increased ? currentWorldIndex - 1 : currentWorldIndex + 1, false);
    }

    private static void UseLevelsOf(World world)
    {
        if (world.Levels is null)
        {
            Log.Warning($"WorldSelector: world {world.Number} has no levels of its own, so the game keeps its current levels.");
            return;
        }

        GameManager.Instance!.Levels = world.Levels;
    }

    private void SetPageActive(int page, bool active)
    {
        if (page >= 0 && page < _levelButtons.Length)
        {
            SceneObjectHelper.SetActiveSafe(_levelButtons[page], active);
        }
    }
}
