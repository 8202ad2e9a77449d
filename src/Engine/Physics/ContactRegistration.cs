namespace Engine.Physics;

/// <summary>A collider's place in its contact space while it is enabled on an active object.</summary>
/// <remarks>Each registration draws a new id, so a collider switched off and on again starts its contacts afresh.</remarks>
internal sealed class ContactRegistration
{
    public const int Unregistered = -1;

    public int Id { get; set; }

    public int Slot { get; set; } = Unregistered;

    public bool IsRegistered => Slot != Unregistered;
}
