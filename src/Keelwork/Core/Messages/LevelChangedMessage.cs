/*
 * Carries the newly selected level and the one it replaces; handlers must allow for null in
 * either.
 */
using System.Globalization;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;

namespace Keelwork.Core.Messages;

/// <summary>Another level was selected.</summary>
public class LevelChangedMessage : Message
{
    public readonly Level? NewLevel;

    public readonly Level? OldLevel;

    public LevelChangedMessage(Level? newLevel, Level? oldLevel)
    {
        NewLevel = newLevel;
        OldLevel = oldLevel;
    }

    /// <summary>
    /// A null level formats as empty text instead of throwing.
    /// </summary>
    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "New Level {0}, Old Level {1}", NewLevel, OldLevel);
}
