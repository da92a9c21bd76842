/*
 * Answers update and review requests from the settings, the presenter's screens and the stored
 * rating. The tasks are completed only inside actions given to post, so a caller sees a result
 * when post runs them. Plain answers go through Answer, which can fault them, while the two
 * screens complete a task of their own from the presenter's callback. A rating saved by one review
 * flow comes back as the Stars of the next request.
 */
using Vudozadude.Platform.Devices;
using Vudozadude.Platform.Storage;

namespace Vudozadude.Platform.Store;

/// <summary>A store that offers the update named in the settings and keeps the player's rating in the preferences.</summary>
public sealed class LocalStore(StoreSettings settings, IPreferences preferences, Launcher launcher, Action<Action> post)
    : IUpdateService, IReviewService
{
    private const string StarsKey = "ReviewStars";

    public StoreSettings Settings { get; } = settings;

    /// <summary>Without a presenter an update fails and no review prompt is shown.</summary>
    public IStorePresenter? Presenter { get; set; }

    public Task<bool> RequestUpdateInfo() => Answer(StoreFaults.UpdateInfo, Settings.UpdateVersion.Length > 0);

    public Task<UpdateResult> StartImmediateUpdate()
    {
        // A failed update is a result, not a fault: StoreFaults.None matches no bit in Answer, so
        // the task completes with Failed.
        if (Presenter is null || Settings.Fail.HasFlag(StoreFaults.Update))
            return Answer(StoreFaults.None, UpdateResult.Failed);

        var update = new TaskCompletionSource<UpdateResult>();
        Presenter.ShowUpdate(Settings.UpdateVersion, accepted =>
        {
            if (accepted)
                launcher.Open(Settings.UpdateAddress);

            post(() => update.SetResult(accepted ? UpdateResult.Accepted : UpdateResult.Cancelled));
        });
        return update.Task;
    }

    public Task<ReviewInfo> RequestReviewFlow() => Answer(StoreFaults.Review, new ReviewInfo(preferences.GetInt(StarsKey)));

    public Task LaunchReviewFlow(ReviewInfo info)
    {
        var review = new TaskCompletionSource();
        if (Presenter is null)
            Finish(null);
        else
            Presenter.ShowReview(info.Stars, Finish);

        return review.Task;

        void Finish(int? rating)
        {
            // Null leaves the stored rating as it was; the task completes either way.
            if (rating is { } stars)
            {
                preferences.SetInt(StarsKey, stars);
                preferences.Flush();
            }

            post(review.SetResult);
        }
    }

    private Task<T> Answer<T>(StoreFaults step, T result)
    {
        var answer = new TaskCompletionSource<T>();
        post(() =>
        {
            // Fail is read when the posted action runs, whereas the result was worked out at the
            // call.
            if ((Settings.Fail & step) != 0)
                answer.SetException(new IOException("The store did not answer."));
            else
                answer.SetResult(result);
        });
        return answer.Task;
    }
}
