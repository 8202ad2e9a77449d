using Engine.Core;
using Engine.UI;
using Keelwork.Structure.Components;

namespace Keelwork.UI.Layout;

/// <summary>Gives a group of texts one font size: the smallest that best fit picks for any of them in its own rectangle.</summary>
/// <remarks>
/// Runs at the moment its <see cref="RunOnState"/> base chooses. Best fit measures in canvas units, the units a font size
/// is given in, and the canvas scales every text when it is drawn; so the common size is set as it is, at any canvas scale.
/// </remarks>
public sealed class MatchTextSizes : RunOnState
{
    public Text?[] TextComponents = [];

    public int MinSize = 10;

    public int MaxSize = 40;

    public override void RunMethod()
    {
        int best = int.MaxValue;
        foreach (var text in TextComponents)
        {
            if (text.IsAlive())
            {
                best = Math.Min(best, text.GetBestFitSize(MinSize, MaxSize));
            }
        }

        if (best == int.MaxValue)
        {
            return;
        }

        foreach (var text in TextComponents)
        {
            if (text.IsAlive())
            {
                text.FontSize = best;
            }
        }
    }
}
