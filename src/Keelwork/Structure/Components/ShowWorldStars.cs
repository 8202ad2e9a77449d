/*
 * Formats the star counts of the context's world and writes them to a text component on the same
 * object. Awake looks the component up once, and RunMethod fetches the world and rewrites the text
 * on each run.
 */
using Engine.UI;
using Keelwork.Core.Game;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Localisation;

namespace Keelwork.Structure.Components;

/// <summary>Writes a world's stars into the text on its object: {0} the stars its levels offer, {1} the stars won.</summary>
public class ShowWorldStars : GameItemContextBaseRunnable<World>
{
    /// <summary>
    /// With 30 stars on offer and 12 won, the default shows "12/30".
    /// </summary>
    public LocalisableText Text = LocalisableText.CreateNonLocalised("{1}/{0}");

    private Text? _text;
    private AdvancedText? _advancedText;

    public override IGameItemManager<World>? GetTypedGameItemManager() => GameManager.Instance?.Worlds;

    protected override void Awake()
    {
        base.Awake();
        _text = GetComponent<Text>();
        _advancedText = GetComponent<AdvancedText>();
    }

    protected override void RunMethod(bool isStart)
    {
        if (GetGameItem<World>() is not { } world)
        {
            // Without a world the text keeps what it last showed.
            return;
        }

        string shown = Text.FormatValue(world.StarsTotal, world.StarsWon) ?? string.Empty;
        // A plain Text takes precedence when both kinds are present; with neither, nothing is
        // written.
        if (_text is not null)
        {
            _text.Value = shown;
        }
        else if (_advancedText is not null)
        {
            _advancedText.Value = shown;
        }
    }
}
