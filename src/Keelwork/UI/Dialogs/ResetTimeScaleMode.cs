namespace Keelwork.UI.Dialogs;

/// <summary>When the end-of-level dialog puts back the time scale it found.</summary>
public enum ResetTimeScaleMode
{
    None = 0,

    /// <summary>On <c>Retry</c> or <c>Continue</c>, and on destruction.</summary>
    Close = 1,

    /// <summary>On destruction only.</summary>
    OnDestroy = 2,
}
