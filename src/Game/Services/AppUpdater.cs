using Vudozadude.Platform.Store;

namespace Vudozadude.Game.Services;

/// <summary>Holds the start-up while an available update is offered.</summary>
public sealed class AppUpdater
{
    private static readonly GameLocal<AppUpdater> Single = new(() => new AppUpdater());

    private readonly IUpdateService _store = World.Current.Service<IUpdateService>();

    public static AppUpdater Instance => Single.Value;

    /// <summary>Ends when there is no update, or when the update has ended in whatever way.</summary>
    public IEnumerator<Wait> CheckForUpdate()
    {
        var isAvailable = _store.RequestUpdateInfo();
        yield return Wait.Until(() => isAvailable.IsCompleted);
        if (isAvailable is not { IsCompletedSuccessfully: true, Result: true })
            yield break;

        var update = _store.StartImmediateUpdate();
        yield return Wait.Until(() => update.IsCompleted);
    }
}
