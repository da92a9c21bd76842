namespace Vudozadude.Platform.Store;

/// <summary>The store's in-app review. Its tasks complete on a later frame of the game's thread and are polled.</summary>
public interface IReviewService
{
    /// <summary>Asks for a review flow. The task is faulted when the store refuses.</summary>
    Task<ReviewInfo> RequestReviewFlow();

    /// <summary>Shows the review prompt, if the store sees fit. The game is never told what the player did with it.</summary>
    Task LaunchReviewFlow(ReviewInfo info);
}
