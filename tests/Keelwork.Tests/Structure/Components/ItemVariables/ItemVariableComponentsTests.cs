/*
 * Tests the components that copy a level's tagged variables onto an object: its scale, colours,
 * background gradient, position or rotation. A test first stores the variable on a level, then
 * places the component with the matching tag, and reads the object straight afterwards, because
 * placing already applies the value. The colour test also selects another level to see the value
 * applied again. Tests for missing variables or a missing piece check that the component logs or
 * leaves things alone instead of throwing.
 */
using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Rendering;
using Keelwork.Core.Values;
using Keelwork.Display.Components;
using Keelwork.Structure.Components.ItemVariables;
using Keelwork.Structure.GameItems;

namespace Keelwork.Tests.Structure.Components.ItemVariables;

public class ItemVariableComponentsTests
{
    private readonly ComponentStage _stage = new();

    /// <summary>
    /// The least that the scale component needs to find above the model: a behaviour with a Length
    /// it can write.
    /// </summary>
    private sealed class StretchablePiece : Behaviour, IStretchablePiece
    {
        public int Length { get; set; }
    }

    private Level Level(int number) => _stage.Level(number);

    /// <summary>
    /// Appends to the level's list, so a test can give one level several colours, as the gradient
    /// test does.
    /// </summary>
    private void GiveColour(int level, string tag, Color colour) =>
        Level(level).Variables.ColorVariables = [.. Level(level).Variables.ColorVariables, new ColorVariable { Tag = tag, Value = colour }];

    /// <summary>
    /// Replaces the whole list, so a second call for the same level would drop the first vector.
    /// </summary>
    private void GiveVector(int level, string tag, Vector3 value) =>
        Level(level).Variables.Vector3Variables = [new Vector3Variable { Tag = tag, Value = value }];

    /// <summary>
    /// Lengths 1, 3 and 6 move the model back by half the length, so 3 gives -1.5. Length 7 leaves
    /// the model at the z of 4 it was given.
    /// </summary>
    [Theory]
    [InlineData(3, -1.5f)]
    [InlineData(1, -0.5f)]
    [InlineData(6, -3f)]
    [InlineData(7, 4f)]
    public void A_piece_is_stretched_to_the_levels_length_and_stores_it(int length, float z)
    {
        Level(1).Variables.IntVariables = [new IntVariable { Tag = "Length", Value = length }];
        var piece = new GameObject("Piece").AddComponent<StretchablePiece>();
        // The model is a child of the piece because the component sits on the model and stores the
        // length on the piece above it.
        var model = new GameObject("Model", piece.Transform);
        model.Transform.LocalPosition = new Vector3(0f, 0f, 4f);

        _stage.Place<SetScaleFromLevelVariable>(model, scale => scale.Tag = "Length");

        // Only z follows the variable, with 0.2 added to the length; x and y are fixed.
        Assert.Equal(new Vector3(0.2f, 0.5f, length + 0.2f), model.Transform.LocalScale);
        Assert.Equal(new Vector3(0f, 0f, z), model.Transform.LocalPosition);
        Assert.Equal(length, piece.Length);
    }

    [Fact]
    public void A_stretched_model_without_a_piece_above_it_logs_an_error_and_is_still_stretched()
    {
        Level(1).Variables.IntVariables = [new IntVariable { Tag = "Length", Value = 2 }];

        var scale = _stage.Place<SetScaleFromLevelVariable>(scale => scale.Tag = "Length");

        // The length of 2 plus 0.2 is still applied, so the missing piece costs only the stored
        // length.
        Assert.Equal(2.2f, scale.Transform.LocalScale.Z, 5);
        Assert.True(_stage.Host.HasLogged(LogType.Error, "the parent has no piece"));
    }

    [Fact]
    public void A_renderer_takes_the_selected_levels_colour_in_its_own_block_and_again_when_the_level_changes()
    {
        GiveColour(1, "Tint", Color.Red);
        GiveColour(2, "Tint", Color.Green);
        var material = new Material();
        var renderer = new GameObject("Cube").AddComponent<MeshRenderer>();
        renderer.SharedMaterial = material;
        _stage.Place<SetColourFromLevelVariable>(renderer.GameObject, colour => colour.Tag = "Tint");
        Assert.Equal((Color.Red, Color.Red), (renderer.GetEffectiveColor("_EmissionColor"), renderer.GetEffectiveColor("_BaseColor")));

        // No frame is run after this, so the colour has to be applied during the selection itself.
        _stage.Game.Levels!.SelectByNumber(2);

        Assert.Equal((Color.Green, Color.Green), (renderer.GetEffectiveColor("_EmissionColor"), renderer.GetEffectiveColor("_BaseColor")));
        // The material must stay without the property: the colour lives in the renderer's own
        // block, so other renderers sharing the material are not tinted.
        Assert.False(material.HasProperty("_EmissionColor"));
    }

    [Fact]
    public void The_sprite_variant_colours_the_shared_material_for_every_renderer_using_it()
    {
        GiveColour(1, "Glow", Color.Yellow);
        var material = new Material();
        var renderer = new GameObject("Sprite").AddComponent<SpriteRenderer>();
        var other = new GameObject("Other").AddComponent<SpriteRenderer>();
        renderer.SharedMaterial = material;
        other.SharedMaterial = material;

        _stage.Place<SetColourFromLevelVariableSprite>(renderer.GameObject, colour => colour.Tag = "Glow");

        // Reading the other renderer, which has no component, proves that the colour was written
        // to the shared material and not to one renderer's block.
        Assert.Equal(Color.Yellow, other.GetEffectiveColor("_EmissionColor"));
    }

    [Fact]
    public void A_missing_colour_variable_leaves_the_renderer_as_it_was()
    {
        var renderer = new GameObject("Cube").AddComponent<MeshRenderer>();

        _stage.Place<SetColourFromLevelVariable>(renderer.GameObject, colour => colour.Tag = "Missing");

        // With no variable found, not even an empty block may be left on the renderer.
        Assert.False(renderer.HasPropertyBlock);
    }

    [Fact]
    public void A_gradient_background_takes_both_colours_and_is_rebuilt()
    {
        GiveColour(1, "Top", Color.Black);
        GiveColour(1, "Bottom", Color.Cyan);
        var camera = new GameObject("Main Camera");
        // The object is inactive while the camera and the background are added, so both are there
        // with their defaults before the setter is placed.
        camera.SetActive(false);
        camera.AddComponent<Camera>();
        var gradient = camera.AddComponent<GradientBackground>();

        _stage.Place<SetGradientBackgroundFromLevelVariable>(camera, set =>
        {
            set.TagTopColor = "Top";
            set.TagBottomColor = "Bottom";
        });

        Assert.Equal((Color.Black, Color.Cyan), (gradient.TopColor, gradient.BottomColor));
        // Reads the mesh itself, since the two properties alone would not show that it was
        // rebuilt. The first two vertices carry the top colour and the last two the bottom one.
        var colours = gradient.GradientPlane!.GetComponent<MeshFilter>()!.Mesh!.Colors;
        Assert.Equal([Color.Black, Color.Black, Color.Cyan, Color.Cyan], colours);
    }

    [Fact]
    public void A_missing_gradient_colour_is_warned_about_and_keeps_its_edge()
    {
        GiveColour(1, "Top", Color.Black);
        var camera = new GameObject("Main Camera");
        camera.SetActive(false);
        camera.AddComponent<Camera>();
        var gradient = camera.AddComponent<GradientBackground>();

        _stage.Place<SetGradientBackgroundFromLevelVariable>(camera, set =>
        {
            set.TagTopColor = "Top";
            set.TagBottomColor = "Missing";
        });

        // The two edges are handled separately: the top takes its black while the bottom keeps the
        // white it had.
        Assert.Equal((Color.Black, Color.White), (gradient.TopColor, gradient.BottomColor));
        Assert.True(_stage.Host.HasLogged(LogType.Warning, "no colour variable 'Missing'"));
    }

    /// <summary>
    /// The parent stands at x 10, so a world x of 1 is a local x of 1 - 10 = -9, while in local
    /// mode the vector is taken as it is.
    /// </summary>
    [Theory]
    [InlineData(PositionModeType.Local, 1f, 2f, 3f)]
    [InlineData(PositionModeType.Global, -9f, 2f, 3f)]
    public void A_position_is_set_relative_to_the_parent_or_in_the_world(PositionModeType mode, float x, float y, float z)
    {
        GiveVector(1, "Place", new Vector3(1f, 2f, 3f));
        var parent = new GameObject("Parent");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        var child = new GameObject("Child", parent.Transform);

        _stage.Place<SetPositionFromLevelVariable>(child, set =>
        {
            set.Tag = "Place";
            set.PositionMode = mode;
        });

        Assert.Equal(new Vector3(x, y, z), child.Transform.LocalPosition);
    }

    /// <summary>
    /// Both turns are about the y axis, so they simply subtract: 90 in the world under a parent
    /// turned by 30 leaves 60 locally.
    /// </summary>
    [Theory]
    [InlineData(RotationModeType.Local, 90f)]
    [InlineData(RotationModeType.Global, 60f)]
    public void A_rotation_is_set_in_degrees_relative_to_the_parent_or_in_the_world(RotationModeType mode, float localY)
    {
        GiveVector(1, "Turn", new Vector3(0f, 90f, 0f));
        var parent = new GameObject("Parent");
        parent.Transform.Rotation = Rotation.Euler(0f, 30f, 0f);
        var child = new GameObject("Child", parent.Transform);

        _stage.Place<SetRotationFromLevelVariable>(child, set =>
        {
            set.Tag = "Turn";
            set.RotationMode = mode;
        });

        Assert.Equal(localY, Rotation.ToEuler(child.Transform.LocalRotation).Y, 3);
    }

    [Fact]
    public void A_missing_vector_is_warned_about_and_leaves_the_object_in_place()
    {
        // Placed without an object of its own choosing, the component starts at the origin, which
        // is the position it must keep.
        var mover = _stage.Place<SetPositionFromLevelVariable>(set => set.Tag = "Missing");

        Assert.Equal(Vector3.Zero, mover.Transform.Position);
        Assert.True(_stage.Host.HasLogged(LogType.Warning, "no vector variable 'Missing'"));
    }
}
