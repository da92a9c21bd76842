namespace Vudozadude.Platform.Store;

/// <summary>How an immediate update ended.</summary>
public enum UpdateResult
{
    Failed,
    Cancelled,
    Accepted,
}
