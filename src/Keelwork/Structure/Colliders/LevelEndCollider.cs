using Engine.Core;
using Engine.Serialization;
using Keelwork.Structure.Levels;

namespace Keelwork.Structure.Colliders;

/// <summary>Ends the level, as won or lost by the subclass, when the tagged object enters or stays.</summary>
public abstract class LevelEndCollider : GenericCollider
{
    // Kept for scene data; the level manager's own delay applies.
    [SerializeField]
    private float _showDialogDelay;

    public float ShowDialogDelay
    {
        get => _showDialogDelay;
        set => _showDialogDelay = value;
    }

    private protected abstract bool IsWon { get; }

    public override void EnterOccurred(GameObject other) => LevelManager.Instance?.GameOver(IsWon);

    public override void StayOccurred(GameObject other) => LevelManager.Instance?.GameOver(IsWon);
}
