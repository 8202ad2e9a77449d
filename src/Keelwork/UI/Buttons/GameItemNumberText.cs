using System.Globalization;
using Engine.Core;
using Engine.UI;
using Keelwork.Structure.GameItemContexts;
using Keelwork.UI.Localisation;

namespace Keelwork.UI.Buttons;

/// <summary>Writes the number of the item of the nearest game-item component above it into its text, such as a level button's big number.</summary>
/// <remarks>Writes at start, when the button above has taken its item.</remarks>
public class GameItemNumberText : Behaviour
{
    public LocalisableText Format = LocalisableText.CreateNonLocalised("{0}");

    protected override void Start()
    {
        var text = GetComponent<Text>();
        var owner = GameObject.GetComponentInParent<GameItemContextBase>();
        if (text is null || owner?.GameItem is not { } item)
        {
            return;
        }

        text.Value = Format.FormatValue(item.Number.ToString(CultureInfo.InvariantCulture)) ?? string.Empty;
    }
}
