namespace Keelwork.Core.Messaging;

/// <summary>Chooses the <see cref="MessagingLifetime"/> of a message-driven component class.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class MessagingLifetimeAttribute(MessagingLifetime lifetime) : Attribute
{
    public MessagingLifetime Lifetime { get; } = lifetime;
}
