using Engine.Core;

namespace Keelwork.UI.Advertising;

/// <summary>The mobile services toolkit behind adverts, consent, sharing and store reviews: whether it is started, and its start.</summary>
/// <remarks>Found like <see cref="IPublisherAdvertising"/>: the context's service, else <see cref="DesktopMobileServices"/>.</remarks>
public interface IMobileServices
{
    static IMobileServices Current =>
        EngineContext.Current.FindService<IMobileServices>() ?? EngineContext.Current.Service<DesktopMobileServices>();

    bool IsInitialised { get; }

    void Initialise();
}
