namespace Keelwork.UI.Advertising;

/// <summary>The desktop's toolkit: starting it only records that it started, as it has nothing to offer.</summary>
public sealed class DesktopMobileServices : IMobileServices
{
    public bool IsInitialised { get; private set; }

    public void Initialise() => IsInitialised = true;
}
