using Engine.Core;

namespace Brindleway.Gameplay.Device;

/// <summary>The current context's device services: the desktop's unless a host or test sets others with <see cref="EngineContext.SetService{T}"/>.</summary>
public static class MobileServices
{
    public static IMobileServices Current
    {
        get
        {
            var context = EngineContext.Current;
            var services = context.FindService<IMobileServices>();
            if (services is null)
            {
                services = new DesktopMobileServices();
                context.SetService(services);
            }

            return services;
        }
    }
}
