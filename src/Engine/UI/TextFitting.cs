using System.Numerics;

namespace Engine.UI;

/// <summary>The sizing rules shared by the text kinds: block height, whether a size fits a box, and the best-fit search.</summary>
internal static class TextFitting
{
    /// <summary>Lines stack at line height times spacing each.</summary>
    public static float BlockHeight(int lineCount, float lineHeight, float lineSpacing) => lineCount * lineHeight * lineSpacing;

    public static bool Fits(in TextRequest request, float fontSize, Vector2 box, List<TextLine> scratch)
    {
        const float Tolerance = 0.001f;
        float maxWidth = request.Wrap ? box.X : float.PositiveInfinity;
        request.Measurer.WrapLines(request.Text, request.Font, fontSize, maxWidth, request.RichText, scratch);
        float lineHeight = request.Measurer.LineHeight(request.Font, fontSize);
        if (BlockHeight(scratch.Count, lineHeight, request.LineSpacing) > box.Y + Tolerance)
        {
            return false;
        }

        foreach (var line in scratch)
        {
            if (line.Width > box.X + Tolerance)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The largest whole size in [min, max] at which the text fits the box; min when none does.</summary>
    public static int BestFit(in TextRequest request, int min, int max, Vector2 box, List<TextLine> scratch)
    {
        if (max < min)
        {
            return min;
        }

        int low = min;
        int high = max;
        int best = min;
        while (low <= high)
        {
            int middle = low + ((high - low) / 2);
            if (Fits(request, middle, box, scratch))
            {
                best = middle;
                low = middle + 1;
            }
            else
            {
                high = middle - 1;
            }
        }

        return best;
    }
}
