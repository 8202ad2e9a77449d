namespace Keelwork.Core.Messaging;

/// <summary>Receives one message; answers true when it handled it.</summary>
public delegate bool MessageHandler(Message message);
