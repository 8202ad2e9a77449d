namespace Keelwork.Structure.Colliders;

/// <summary>What a collider switches off after it has run on an entry.</summary>
public enum DisableAfterUseType
{
    None = 0,
    ThisComponent = 1,
    GameObject = 2,
    Colliders = 3,
}
