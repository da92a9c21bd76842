namespace Vudozadude.Platform.Store;

/// <summary>The steps at which the local store can be made to fail.</summary>
[Flags]
public enum StoreFaults
{
    None = 0,
    UpdateInfo = 1,
    Update = 2,
    Review = 4,
}
