using Engine.Core;
using Engine.UI;
using Keelwork.Structure.Components;

namespace Keelwork.UI.Layout;

/// <summary>Gives a group of texts one font size: the smallest that best fit picks for any of them in its own rectangle.</summary>
/// <remarks>
/// Runs at the moment its <see cref="RunOnState"/> base chooses. The common size is multiplied by the whole-number part
/// of each text's canvas scale factor, taken as at least 1 so that a canvas scaled below 1 cannot make a text vanish.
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
                text.FontSize = best * WholeScaleFactor(text);
            }
        }
    }

    private static int WholeScaleFactor(Text text)
    {
        float scale = text.GetComponentInParent<Canvas>(includeInactive: true)?.ScaleFactor ?? 1f;
        return Math.Max(1, (int)scale);
    }
}
