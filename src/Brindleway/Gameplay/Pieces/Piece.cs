using Engine.Core;
using Keelwork.Structure.Components.ItemVariables;

namespace Brindleway.Gameplay.Pieces;

/// <summary>Marks a piece template and carries its data.</summary>
/// <remarks>
/// A placed piece stands at the end of its move, so its body reaches back from its position along its local −z
/// by the piece's length.
/// </remarks>
public sealed class Piece : Behaviour, IStretchablePiece
{
    public PieceData pieceData;

    public int Length
    {
        get => pieceData.length;
        set => pieceData.length = value;
    }
}
