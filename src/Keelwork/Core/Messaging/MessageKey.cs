using System.Collections.Concurrent;

namespace Keelwork.Core.Messaging;

/// <summary>What the bus routes a message class by: its short name, and the slot of that name's handler list.</summary>
/// <remarks>
/// Read once per class and kept for the run, so a send neither reads the class name nor hashes it. Classes of one
/// short name share a key, and so a handler list.
/// </remarks>
internal sealed class MessageKey
{
    private static readonly ConcurrentDictionary<Type, MessageKey> s_byType = new();
    private static readonly Dictionary<string, MessageKey> s_byName = new(StringComparer.Ordinal);

    private MessageKey(string name, int slot)
    {
        Name = name;
        Slot = slot;
    }

    public string Name { get; }

    public int Slot { get; }

    public static MessageKey Of(Type type) => s_byType.GetOrAdd(type, static type => Named(type.Name));

    private static MessageKey Named(string name)
    {
        // Hosts of parallel tests share the classes, so the first key of a name is made under a lock.
        lock (s_byName)
        {
            if (!s_byName.TryGetValue(name, out var key))
            {
                key = new MessageKey(name, s_byName.Count);
                s_byName.Add(name, key);
            }

            return key;
        }
    }
}
