/*
 * Tests Material as a set of named floats, colours and textures, with an offset and scale for each
 * texture. Color, MainTexture and its offset and scale are checked to be shortcuts to the same
 * named entries, so a write through one route is read through the other. The remaining tests fix
 * the defaults of a new material and the independence of a copy.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class MaterialTests
{
    [Fact]
    public void A_new_material_is_white_untextured_and_untiled()
    {
        var material = new Material();

        Assert.Equal(Color.White, material.Color);
        Assert.Null(material.MainTexture);
        Assert.Equal(Vector2.Zero, material.MainTextureOffset);
        // The neutral scale is one, not zero, which would collapse the texture to a single point.
        Assert.Equal(Vector2.One, material.MainTextureScale);
        Assert.Equal(Material.DefaultShaderName, material.ShaderName);
    }

    [Fact]
    public void Named_values_are_kept_by_kind_and_missing_ones_read_as_defaults()
    {
        var material = new Material("Unlit");
        var texture = new Texture2D(2, 2);

        material.SetFloat("_Glossiness", 0.25f);
        material.SetColor("_EmissionColor", new Color(1f, 0.5f, 0f, 0.5f));
        material.SetTexture("_Detail", texture);

        Assert.Equal(0.25f, material.GetFloat("_Glossiness"));
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.5f), material.GetColor("_EmissionColor"));
        Assert.Same(texture, material.GetTexture("_Detail"));
        Assert.True(material.HasProperty("_Glossiness") && material.HasProperty("_EmissionColor") && material.HasProperty("_Detail"));
        Assert.False(material.HasProperty("_Missing"));
        // Missing names read as zero, transparent or null and do not throw, so HasProperty is what
        // tells a missing value from a stored zero.
        Assert.Equal(0f, material.GetFloat("_Missing"));
        Assert.Equal(Color.Clear, material.GetColor("_Missing"));
        Assert.Null(material.GetTexture("_Missing"));
    }

    [Fact]
    public void Main_colour_texture_and_offset_are_the_named_main_properties()
    {
        var material = new Material();
        var texture = new Texture2D(1, 1);

        // Writes alternate between name and property, and each check reads by the other route. The
        // scale is set after the offset, so the checks also show that setting one leaves the other
        // alone.
        material.SetColor(Material.ColorProperty, Color.Red);
        material.MainTexture = texture;
        material.SetTextureOffset(Material.MainTextureProperty, new Vector2(0f, 0.75f));
        material.MainTextureScale = new Vector2(2f, 3f);

        Assert.Equal(Color.Red, material.Color);
        Assert.Same(texture, material.GetTexture(Material.MainTextureProperty));
        Assert.Equal(new Vector2(0f, 0.75f), material.MainTextureOffset);
        Assert.Equal(new Vector2(2f, 3f), material.GetTextureScale(Material.MainTextureProperty));
    }

    [Fact]
    public void A_copy_starts_equal_and_then_changes_on_its_own()
    {
        var original = new Material("Sprites") { Name = "Tile", Color = Color.Blue };
        original.SetFloat("_Cutoff", 0.5f);
        // Offsets are stored apart from textures: this one is set although no texture has been
        // assigned, and it is read back below through MainTextureOffset.
        original.SetTextureOffset("_MainTex", new Vector2(0.1f, 0.2f));

        var copy = new Material(original);
        // Each kind of value is changed on the copy after copying. If the two shared their
        // storage, the original would read green, 0.9 and a zero offset.
        copy.Color = Color.Green;
        copy.SetFloat("_Cutoff", 0.9f);
        copy.MainTextureOffset = Vector2.Zero;

        // Comparing tuples checks that the object's name and the shader's name were both carried
        // over.
        Assert.Equal(("Tile", "Sprites"), (copy.Name, copy.ShaderName));
        Assert.Equal(Color.Blue, original.Color);
        Assert.Equal(0.5f, original.GetFloat("_Cutoff"));
        Assert.Equal(new Vector2(0.1f, 0.2f), original.MainTextureOffset);
    }
}
