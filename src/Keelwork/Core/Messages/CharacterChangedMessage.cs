/*
 * Carries the newly selected character and the one it replaces; either may be null.
 */
using System.Globalization;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;

namespace Keelwork.Core.Messages;

/// <summary>Another character was selected.</summary>
public class CharacterChangedMessage : Message
{
    public readonly Character? NewCharacter;

    public readonly Character? OldCharacter;

    public CharacterChangedMessage(Character? newCharacter, Character? oldCharacter)
    {
        NewCharacter = newCharacter;
        OldCharacter = oldCharacter;
    }

    /// <summary>
    /// A null character formats as empty text, so with no earlier selection nothing follows "Old
    /// Character ".
    /// </summary>
    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "New Character {0}, Old Character {1}", NewCharacter, OldCharacter);
}
