namespace Engine.Platform;

/// <summary>Hands a checked web address to whatever opens it; <see cref="ApplicationState.UrlLauncher"/> replaces the system's.</summary>
public interface IUrlLauncher
{
    /// <summary>Opens <paramref name="url"/>, which is always an absolute http or https address; may throw on failure.</summary>
    void Open(Uri url);
}
