namespace Keelwork.Core.Messaging;

/// <summary>The base of every message on the bus; routed by <see cref="Name"/>, the short name of its class.</summary>
/// <remarks>The text form is the class name unless a message class gives its own.</remarks>
public abstract class Message
{
    protected Message()
    {
        Key = MessageKey.Of(GetType());
    }

    public string Name => Key.Name;

    public SendMode SendMode { get; set; } = SendMode.SendToAll;

    internal MessageKey Key { get; }

    public override string ToString() => Name;
}
