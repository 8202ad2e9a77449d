using Keelwork.Core.Messaging;

namespace Keelwork.Core.Messages;

/// <summary>Queued when a player's game-won flag turns on.</summary>
public class GameWonMessage : Message;
