namespace Brindleway.Gameplay.Pieces;

/// <summary>What a pattern piece is: how many cells it covers along its direction.</summary>
/// <remarks>The length is both the placement step in world units and the score a placement adds.</remarks>
[Serializable]
public struct PieceData
{
    public int length;
}
