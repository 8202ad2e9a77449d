namespace Keelwork.Structure.Colliders;

/// <summary>Ends the level as won when the tagged object enters or stays.</summary>
public class WinLevelCollider : LevelEndCollider
{
    private protected override bool IsWon => true;
}
