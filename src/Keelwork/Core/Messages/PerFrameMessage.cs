using Keelwork.Core.Messaging;

namespace Keelwork.Core.Messages;

/// <summary>Queued by the game manager once per frame.</summary>
public class PerFrameMessage : Message;
