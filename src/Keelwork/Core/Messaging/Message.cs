namespace Keelwork.Core.Messaging;

/// <summary>The base of every message on the bus; routed by <see cref="Name"/>, the short name of its class.</summary>
/// <remarks>The text form is the class name unless a message class gives its own.</remarks>
public abstract class Message
{
    protected Message()
    {
        Name = GetType().Name;
    }

    public string Name { get; }

    public SendMode SendMode { get; set; } = SendMode.SendToAll;

    public override string ToString() => Name;
}
