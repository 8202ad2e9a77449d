using Engine.Core;
using Engine.Diagnostics;
using Keelwork.UI.Advertising;

namespace Brindleway.Gameplay.Advertising;

/// <summary>Starts the publisher's advertising service when created; a failed start only leaves its message in the log.</summary>
public sealed class Initialization : Behaviour
{
    protected override void Awake() => IPublisherAdvertising.Current.Initialise(_ => { }, Log.Info);
}
