using System.Globalization;
using Engine.Core;
using Engine.UI;
using Engine.UI.Controls;
using Keelwork.Core.Game;
using Keelwork.Core.Helpers;
using Keelwork.Core.Persistence;
using Keelwork.Structure.GameItems;

namespace Brindleway.Gameplay.Screens;

/// <summary>One level on the level map: its number and name, its stars, a lock while it cannot be played; a click opens it.</summary>
/// <remarks>
/// Reads its level from its world's own levels, so both worlds' pages show true progress whichever world is selected.
/// The star children follow the level buttons' names ("StarsWon", "Star1Won", "Star1NotWon" ...). A click on an
/// unlocked level of an unlocked world selects both, saves, and loads the scene named by the world's first string
/// variable with the level's number.
/// </remarks>
public sealed class LevelMapButton : Behaviour
{
    public int worldNumber = 1;

    public int levelNumber = 1;

    public Text? nameText;

    public Image? face;

    public GameObject? lockMark;

    public Engine.Mathematics.Color unlockedColour = Engine.Mathematics.Color.White;

    public Engine.Mathematics.Color lockedColour = Engine.Mathematics.Color.Gray;

    public World? World => GameManager.Instance?.Worlds?.GetItem(worldNumber);

    public Level? Level => World?.Levels?.GetItem(levelNumber);

    public bool IsPlayable => World is { IsUnlocked: true } && Level is { IsUnlocked: true };

    public void Click()
    {
        var gameManager = GameManager.Instance;
        if (!IsPlayable || gameManager?.Worlds is null)
        {
            return;
        }

        var world = World!;
        gameManager.Worlds.SelectItem(world);
        gameManager.Levels = world.Levels;
        gameManager.Levels!.SelectItem(Level);
        Preferences.Save();
        GameManager.LoadSceneWithTransitions(SceneName(world, levelNumber));
    }

    /// <summary>The world's first string variable formatted with the level number, "Level{0}" when it has none.</summary>
    public static string SceneName(World world, int number)
    {
        string? format = world.Variables.StringVariables is [{ } first, ..] ? first.Value : null;
        return string.Format(CultureInfo.InvariantCulture, string.IsNullOrEmpty(format) ? "Level{0}" : format, number);
    }

    protected override void Start()
    {
        Refresh();
        GetComponent<Button>()?.OnClick.AddListener(Click);
    }

    private void Refresh()
    {
        var level = Level;
        bool playable = IsPlayable;
        if (nameText.IsAlive() && level is not null)
        {
            nameText.Value = level.Name;
        }

        if (face.IsAlive())
        {
            face.Color = playable ? unlockedColour : lockedColour;
        }

        SceneObjectHelper.SetActiveSafe(lockMark, !playable);
        SceneObjectHelper.SetActiveSafe(GameObject.FindInHierarchy("StarsWon", includeInactive: true), playable);
        for (int star = 1; star <= 3; star++)
        {
            bool won = level?.IsStarWon(star) ?? false;
            string n = star.ToString(CultureInfo.InvariantCulture);
            SceneObjectHelper.SetActiveSafe(GameObject.FindInHierarchy($"Star{n}Won", includeInactive: true), won);
            SceneObjectHelper.SetActiveSafe(GameObject.FindInHierarchy($"Star{n}NotWon", includeInactive: true), !won);
        }
    }
}
