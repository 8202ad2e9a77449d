namespace Keelwork.Core.Debugging;

/// <summary>What a <see cref="MessageLog"/> has counted for one message class.</summary>
public sealed class MessageStatistics
{
    public int SendCount;

    public int ListenerCount;
}
