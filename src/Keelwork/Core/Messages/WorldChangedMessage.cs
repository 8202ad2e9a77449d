/*
 * Carries the newly selected world and the one it replaces; handlers must allow for null in
 * either.
 */
using System.Globalization;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;

namespace Keelwork.Core.Messages;

/// <summary>Another world was selected.</summary>
public class WorldChangedMessage : Message
{
    public readonly World? NewWorld;

    public readonly World? OldWorld;

    public WorldChangedMessage(World? newWorld, World? oldWorld)
    {
        NewWorld = newWorld;
        OldWorld = oldWorld;
    }

    /// <summary>
    /// A null world leaves its place in the text empty.
    /// </summary>
    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "New World {0}, Old World {1}", NewWorld, OldWorld);
}
