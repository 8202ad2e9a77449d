using System.Collections.Concurrent;
using System.Reflection;
using Keelwork.Core.Messaging;

namespace Keelwork.Structure.Components;

/// <summary>The <see cref="MessagingLifetime"/> each message-driven component class declares, read once per class.</summary>
internal static class MessagingLifetimes
{
    private static readonly ConcurrentDictionary<Type, MessagingLifetime> s_byType = new();

    /// <summary>The declared lifetime, <see cref="MessagingLifetime.EnableDisable"/> when the class declares none.</summary>
    public static MessagingLifetime Of(Type componentType) => s_byType.GetOrAdd(
        componentType,
        static type => type.GetCustomAttribute<MessagingLifetimeAttribute>(inherit: true)?.Lifetime ?? MessagingLifetime.EnableDisable);
}
