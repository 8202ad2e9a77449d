/*
 * Checks that one level variable, tagged "Piece1", sets a piece's length and also drives the scale
 * and position of the piece's model.
 */
using System.Numerics;
using Brindleway.Gameplay.Pieces;
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Core.Game;
using Keelwork.Core.Values;
using Keelwork.Structure.Components.ItemVariables;
using Keelwork.Structure.GameItems;

namespace Brindleway.Tests.Gameplay.Pieces;

public class PieceTests
{
    [Fact]
    public void A_levels_length_variable_stretches_the_pieces_model_and_sets_its_length()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("Level", () => new GameObject("GameManager").AddComponent<GameManager>().LevelSetupMode = SetupMode.Automatic));
        GameManager.Instance!.Levels!.Selected!.Variables.IntVariables = [new IntVariable { Tag = "Piece1", Value = 4 }];

        var piece = new GameObject("Piece").AddComponent<Piece>();
        var model = new GameObject("Model", piece.Transform);
        // The model stays inactive while its component is added, so the tag is in place before
        // activation lets the component look up its variable.
        model.SetActive(false);
        model.AddComponent<SetScaleFromLevelVariable>().Tag = "Piece1";
        model.SetActive(true);
        host.RunFrame();

        Assert.Equal((4, 4), (piece.Length, piece.pieceData.length));
        // A length of 4 gives a z scale of 4.2, which is 0.2 more than the length, and a z offset
        // of -2, half the length.
        Assert.Equal(new Vector3(0.2f, 0.5f, 4.2f), model.Transform.LocalScale);
        Assert.Equal(new Vector3(0f, 0f, -2f), model.Transform.LocalPosition);
    }
}
