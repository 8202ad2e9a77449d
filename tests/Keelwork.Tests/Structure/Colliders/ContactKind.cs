namespace Keelwork.Tests.Structure.Colliders;

/// <summary>The four ways the engine reports a contact: trigger or solid, in 3D or 2D.</summary>
public enum ContactKind
{
    Trigger3D,
    Solid3D,
    Trigger2D,
    Solid2D,
}
