/*
 * Covers textures made in code and textures or sprites loaded from PNG files. The file tests write
 * their bytes into a temporary folder, point a HeadlessHost at it and load by name without the
 * extension. Valid and damaged input both come from PngFiles.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Resources;

namespace Engine.Tests.Rendering;

public sealed class Texture2DTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no two tests share a folder, and
    /// Dispose removes it afterwards.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("render-textures-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Code_made_pixels_are_read_back_with_coordinates_clamped_to_the_edges()
    {
        var texture = new Texture2D(3, 2);

        texture.SetPixel(2, 1, Color.Red);
        // Writes outside the texture are ignored, while reads outside are clamped: (9, 9) reads
        // the corner (2, 1), and (-1, 0) reads the untouched pixel (0, 0).
        texture.SetPixel(5, 5, Color.Green);

        Assert.Equal(Color.Red, texture.GetPixel(2, 1));
        Assert.Equal(Color.Red, texture.GetPixel(9, 9));
        Assert.Equal(Color.Clear, texture.GetPixel(-1, 0));
        Assert.DoesNotContain(Color.Green, texture.GetPixels());
    }

    [Fact]
    public void Set_pixels_fills_bottom_row_first_and_apply_bumps_the_version()
    {
        var texture = new Texture2D(2, 2);
        int before = texture.Version;

        // Colours go left to right, then up: index 1 is (1, 0) and index 2 is (0, 1). The version
        // moves only on Apply.
        texture.SetPixels([Color.Red, Color.Green, Color.Blue, Color.White]);
        Assert.Equal(before, texture.Version);
        texture.Apply();

        Assert.Equal(Color.Green, texture.GetPixel(1, 0));
        Assert.Equal(Color.Blue, texture.GetPixel(0, 1));
        Assert.Equal(before + 1, texture.Version);
        // The array must match the pixel count; one colour for four pixels throws.
        Assert.Throws<ArgumentException>(() => texture.SetPixels([Color.Red]));
    }

    [Fact]
    public void A_png_resource_loads_as_a_texture_of_its_header_size_that_keeps_its_file()
    {
        File.WriteAllBytes(Path.Combine(_folder, "tiles.png"), PngFiles.Make(5, 3));
        var host = new HeadlessHost(resourceFolder: _folder);

        var texture = ResourceStore.Load<Texture2D>("tiles");

        Assert.NotNull(texture);
        Assert.Equal((5, 3), (texture.Width, texture.Height));
        Assert.Equal("tiles", texture.Name);
        Assert.Equal(Path.Combine(_folder, "tiles.png"), texture.SourceFile);
        // A texture loaded from a file knows its size and path but does not offer its pixels, so
        // GetPixel throws.
        Assert.False(texture.IsReadable);
        Assert.Throws<InvalidOperationException>(() => texture.GetPixel(0, 0));
        Assert.Empty(host.Logs);
    }

    [Fact]
    public void A_png_resource_loads_as_a_whole_texture_sprite_sharing_the_texture()
    {
        File.WriteAllBytes(Path.Combine(_folder, "hero.png"), PngFiles.Make(200, 100));
        _ = new HeadlessHost(resourceFolder: _folder);

        var sprite = ResourceStore.Load<Sprite>("hero");
        // Loading the texture after the sprite must return the instance the sprite already uses.
        var texture = ResourceStore.Load<Texture2D>("hero");

        Assert.NotNull(sprite);
        Assert.Same(texture, sprite.Texture);
        Assert.Equal(new Rect(0f, 0f, 200f, 100f), sprite.Rect);
        // 200 by 100 pixels become 2 by 1 units, so the scale is 100 pixels per unit.
        Assert.Equal(new System.Numerics.Vector2(2f, 1f), sprite.Size);
    }

    public static TheoryData<byte[]> MalformedPngs
    {
        get
        {
            byte[] valid = PngFiles.Make(4, 4);
            // Each damaged file starts from its own clone, because the edits are made in place.
            byte[] badSignature = (byte[])valid.Clone();
            badSignature[1] = (byte)'J';
            byte[] zeroWidth = (byte[])valid.Clone();
            // After the 8-byte signature come the chunk length at 8, its type at 12 and the width
            // at 16.
            zeroWidth.AsSpan(16, 4).Clear();
            byte[] wrongChunk = (byte[])valid.Clone();
            wrongChunk[12] = (byte)'X';
            // Cutting at 20 bytes keeps the width but loses the height.
            return new(badSignature, zeroWidth, wrongChunk, valid[..20], Array.Empty<byte>());
        }
    }

    [Theory]
    [MemberData(nameof(MalformedPngs))]
    public void A_malformed_png_logs_an_error_and_gives_nothing(byte[] bytes)
    {
        File.WriteAllBytes(Path.Combine(_folder, "broken.png"), bytes);
        var host = new HeadlessHost(resourceFolder: _folder);

        // Both kinds of load give null instead of throwing, and the logged error names the file.
        Assert.Null(ResourceStore.Load<Texture2D>("broken"));
        Assert.Null(ResourceStore.Load<Sprite>("broken"));
        Assert.True(host.HasLogged(LogType.Error, "broken.png"));
    }
}
