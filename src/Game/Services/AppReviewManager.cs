using Vudozadude.Platform.Store;

namespace Vudozadude.Game.Services;

/// <summary>Brings up the store's review prompt.</summary>
public sealed class AppReviewManager
{
    private static readonly GameLocal<AppReviewManager> Single = new(() => new AppReviewManager());

    private readonly IReviewService _store = World.Current.Service<IReviewService>();

    public static AppReviewManager Instance => Single.Value;

    /// <summary>Run it on an object that stays active: the rate window is hidden before the store has answered.</summary>
    public IEnumerator<Wait> LaunchReviewFlow()
    {
        var request = _store.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (!request.IsCompletedSuccessfully)
            yield break;

        var review = _store.LaunchReviewFlow(request.Result);
        yield return Wait.Until(() => review.IsCompleted);
    }
}
