namespace Vudozadude.Platform.Store;

/// <summary>The store's in-app update. Its tasks complete on a later frame of the game's thread and are polled.</summary>
public interface IUpdateService
{
    /// <summary>Asks whether an update is available. The task is faulted when the store cannot say.</summary>
    Task<bool> RequestUpdateInfo();

    /// <summary>Shows the store's update screen, which covers the game until the update ends.</summary>
    Task<UpdateResult> StartImmediateUpdate();
}
