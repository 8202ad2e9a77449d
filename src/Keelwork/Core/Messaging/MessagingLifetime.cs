namespace Keelwork.Core.Messaging;

/// <summary>When a message-driven component registers its handlers and when it unregisters them.</summary>
public enum MessagingLifetime
{
    AwakeDestroy = 0,
    StartDestroy = 1,
    EnableDisable = 2,
}
