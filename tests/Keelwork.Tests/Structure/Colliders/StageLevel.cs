namespace Keelwork.Tests.Structure.Colliders;

/// <summary>Whether a collider stage has a level manager, and whether its level runs.</summary>
public enum StageLevel
{
    None,
    Idle,
    Running,
}
