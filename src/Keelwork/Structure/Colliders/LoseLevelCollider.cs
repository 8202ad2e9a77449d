namespace Keelwork.Structure.Colliders;

/// <summary>Ends the level as lost when the tagged object enters or stays.</summary>
public class LoseLevelCollider : LevelEndCollider
{
    private protected override bool IsWon => false;
}
