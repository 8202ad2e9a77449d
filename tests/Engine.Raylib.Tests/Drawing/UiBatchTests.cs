/*
 * Checks the order in which UiBatch draws its quads, which should bring equal textures together
 * without changing what lies on top of what. Elements are added first, then SortForDrawing returns
 * the number of quads, and QuadDrawnAt gives the quad for each place in that order. Nothing is
 * drawn, so no window is needed.
 */
using Engine.Raylib.Drawing;
using Raylib_cs;

namespace Engine.Raylib.Tests.Drawing;

public class UiBatchTests
{
    /// <summary>Each element is (texture id, x, y, width, height) with one quad; the expected order lists the elements' indices.</summary>
    [Theory]
    [InlineData("1,0,0,10,10 2,20,0,10,10 1,40,0,10,10 2,60,0,10,10", "0,2,1,3")]
    [InlineData("1,0,0,10,10 2,5,5,10,10 1,40,0,10,10", "0,2,1")]
    [InlineData("2,0,0,10,10 1,5,5,10,10 2,8,8,10,10 1,40,0,10,10", "3,0,1,2")]
    [InlineData("1,0,0,10,10 2,10,0,10,10", "0,1")]
    [InlineData("3,0,0,10,10 3,0,0,10,10 3,0,0,10,10", "0,1,2")]
    public void Groups_by_texture_only_where_no_overlap_is_reordered(string elements, string expected)
    {
        var batch = new UiBatch();
        foreach (string element in elements.Split(' '))
        {
            int[] values = [.. element.Split(',').Select(int.Parse)];
            // With one quad to an element, quad numbers and element indices are the same.
            batch.BeginElement();
            batch.AddRect(Texture((uint)values[0]), new Rectangle(0f, 0f, 1f, 1f), new Rectangle(values[1], values[2], values[3], values[4]), Color.White);
        }

        int count = batch.SortForDrawing();

        Assert.Equal(expected, string.Join(',', Enumerable.Range(0, count).Select(batch.QuadDrawnAt)));
    }

    [Fact]
    public void Quads_of_one_element_keep_their_order_within_a_texture()
    {
        var batch = new UiBatch();
        batch.BeginElement();
        batch.AddRect(Texture(1), default, new Rectangle(0f, 0f, 10f, 10f), Color.White);
        batch.AddRect(Texture(2), default, new Rectangle(30f, 0f, 10f, 10f), Color.White);
        batch.AddRect(Texture(1), default, new Rectangle(1f, 0f, 10f, 10f), Color.White);

        int count = batch.SortForDrawing();

        // The third quad joins the first, which it overlaps and must still follow, and the second,
        // lying apart, comes last.
        Assert.Equal([0, 2, 1], Enumerable.Range(0, count).Select(batch.QuadDrawnAt));
    }

    private static Texture2D Texture(uint id) => new() { Id = id, Width = 1, Height = 1 };
}
