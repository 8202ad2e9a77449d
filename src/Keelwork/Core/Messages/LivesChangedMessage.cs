/*
 * Carries the number of lives after and before a change; a lower NewLives means lives were lost.
 */
using System.Globalization;
using Keelwork.Core.Messaging;

namespace Keelwork.Core.Messages;

/// <summary>The current player's lives changed.</summary>
public class LivesChangedMessage : Message
{
    public readonly int NewLives;

    public readonly int OldLives;

    /// <summary>
    /// New comes before old, and both are ints.
    /// </summary>
    public LivesChangedMessage(int newLives, int oldLives)
    {
        NewLives = newLives;
        OldLives = oldLives;
    }

    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "New Lives {0}, Old Lives {1}", NewLives, OldLives);
}
