namespace Engine.Preferences;

/// <summary>A save that did not reach the disk: the kind of problem and the system's own words for it.</summary>
public readonly record struct SaveFailure(SaveProblem Problem, string Detail)
{
    // Unix error numbers and Windows error codes, which IOException carries in its HResult.
    private const int NoSpaceUnix = 28;
    private const int ReadOnlyFileSystemUnix = 30;
    private const int DiskFullWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullWindows = unchecked((int)0x80070027);
    private const int SharingViolationWindows = unchecked((int)0x80070020);
    private const int LockViolationWindows = unchecked((int)0x80070021);

    public static SaveFailure Of(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        var problem = exception switch
        {
            UnauthorizedAccessException => SaveProblem.NotAllowed,
            IOException { HResult: ReadOnlyFileSystemUnix } => SaveProblem.NotAllowed,
            IOException { HResult: NoSpaceUnix or DiskFullWindows or HandleDiskFullWindows } => SaveProblem.NoSpace,
            IOException { HResult: SharingViolationWindows or LockViolationWindows } => SaveProblem.InUse,
            _ => SaveProblem.Other,
        };
        return new SaveFailure(problem, exception.Message);
    }
}
