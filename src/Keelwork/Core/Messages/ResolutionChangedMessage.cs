/*
 * Packs four separate sizes into two vectors, the screen resolution before and after a change.
 */
using System.Globalization;
using System.Numerics;
using Keelwork.Core.Messaging;

namespace Keelwork.Core.Messages;

/// <summary>The screen resolution changed; resolutions are width and height in pixels.</summary>
public class ResolutionChangedMessage : Message
{
    public readonly Vector2 OldResolution;

    public readonly Vector2 NewResolution;

    /// <summary>
    /// The old pair comes first: (800, 600, 1920, 1080) means a change from 800 by 600 to 1920 by
    /// 1080.
    /// </summary>
    public ResolutionChangedMessage(float oldX, float oldY, float newX, float newY)
    {
        OldResolution = new Vector2(oldX, oldY);
        NewResolution = new Vector2(newX, newY);
    }

    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "ResolutionChangedMessage Old: {0}, New: {1}", OldResolution, NewResolution);
}
