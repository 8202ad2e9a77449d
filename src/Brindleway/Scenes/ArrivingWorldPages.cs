using Brindleway.Gameplay.WorldSelection;
using Engine.Core;
using Keelwork.Core.Game;

namespace Brindleway.Scenes;

/// <summary>Gives an open level map a page for each world that joins the game while the map is shown.</summary>
/// <remarks>A patched world arrives a few seconds after start, which may be after the player opened the map.</remarks>
public sealed class ArrivingWorldPages : Behaviour
{
    public WorldSelector? Selector;

    public Transform? Pages;

    public GameObject? Template;

    protected override void Update()
    {
        int worlds = GameManager.Instance?.Worlds?.Items.Length ?? 0;
        if (!Selector.IsAlive() || !Pages.IsAlive() || !Template.IsAlive() || Selector.LevelButtons.Length >= worlds)
        {
            return;
        }

        var groups = Selector.LevelButtons;
        for (int world = groups.Length + 1; world <= worlds; world++)
        {
            groups = [.. groups, LevelSelectScene.Page(Template, Pages, world)];
        }

        Selector.LevelButtons = groups;
        LevelSelectScene.FitPages(Pages);
    }
}
