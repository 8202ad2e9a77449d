/*
 * Carries the device orientation before and after a turn, so a handler can compare the two without
 * keeping the earlier one itself.
 */
using System.Globalization;
using Engine.Platform;
using Keelwork.Core.Messaging;

namespace Keelwork.Core.Messages;

/// <summary>The device was turned to another orientation.</summary>
public class DeviceOrientationChangedMessage : Message
{
    public readonly DeviceOrientation OldOrientation;

    public readonly DeviceOrientation NewOrientation;

    /// <summary>
    /// Old comes before new, and as both share one enum type the compiler cannot catch a swap.
    /// </summary>
    public DeviceOrientationChangedMessage(DeviceOrientation oldOrientation, DeviceOrientation newOrientation)
    {
        OldOrientation = oldOrientation;
        NewOrientation = newOrientation;
    }

    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "DeviceOrientationChangedMessage Old: {0}, New: {1}", OldOrientation, NewOrientation);
}
