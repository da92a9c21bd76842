namespace Vudozadude.Platform.GameServices;

/// <summary>How a write to the service's folder ended, with the reason for a failure where the system gives one.</summary>
public enum WriteResult
{
    Written,
    Failed,
    DiskFull,

    /// <summary>The folder is read-only, or this user may not write to it.</summary>
    NotPermitted,
}
