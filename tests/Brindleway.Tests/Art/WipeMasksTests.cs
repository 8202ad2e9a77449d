/*
 * Checks that the four wipe masks form two pairs, 0 with 1 and 2 with 3, of opposite masks.
 */
using Brindleway.Art;

namespace Brindleway.Tests.Art;

public class WipeMasksTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    public void Partners_cover_in_reverse_order_and_each_mask_runs_from_clear_to_covered(int first, int partner)
    {
        var masks = WipeMasks.Create();
        var a = masks[first].GetPixels();
        var b = masks[partner].GetPixels();

        Assert.Equal(4, masks.Length);
        // A pixel at 0.3 in one mask must be 0.7 in its partner.
        Assert.All(Enumerable.Range(0, a.Length), i => Assert.Equal(1f - a[i].R, b[i].R, 1e-4f));
        foreach (var pixels in new[] { a, b })
        {
            Assert.True(pixels.Min(p => p.R) < 0.02f && pixels.Max(p => p.R) > 0.98f, "a full wipe must reach every pixel and an empty one none");
        }
    }
}
