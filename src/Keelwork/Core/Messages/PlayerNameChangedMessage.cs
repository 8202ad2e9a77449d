/*
 * Carries a player's name after and before a change, but not the player.
 */
using System.Globalization;
using Keelwork.Core.Messaging;

namespace Keelwork.Core.Messages;

/// <summary>A player's custom name changed.</summary>
public class PlayerNameChangedMessage : Message
{
    public readonly string NewName;

    public readonly string OldName;

    /// <summary>
    /// New comes before old; as both are strings, a swap would compile.
    /// </summary>
    public PlayerNameChangedMessage(string newName, string oldName)
    {
        NewName = newName;
        OldName = oldName;
    }

    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "New Name {0}, Old Name {1}", NewName, OldName);
}
