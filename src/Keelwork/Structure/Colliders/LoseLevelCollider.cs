using Engine.Core;
using Engine.Serialization;
using Keelwork.Structure.Levels;

namespace Keelwork.Structure.Colliders;

/// <summary>Ends the level as lost when the tagged object enters or stays.</summary>
public class LoseLevelCollider : GenericCollider
{
    // Kept for scene data; the level manager's own delay applies.
    [SerializeField]
    private float _showDialogDelay;

    public float ShowDialogDelay
    {
        get => _showDialogDelay;
        set => _showDialogDelay = value;
    }

    public override void EnterOccurred(GameObject other) => LevelManager.Instance?.GameOver(false);

    public override void StayOccurred(GameObject other) => LevelManager.Instance?.GameOver(false);
}
