/*
 * Runs LocalStore on a ServiceBench, where posted work waits for NextFrame. Finish relies on this
 * to check that a request is pending when made and complete one frame later, while RecordingScreen
 * holds the prompts' callbacks until the test answers as the player.
 */
using Vudozadude.Platform.Store;

namespace Vudozadude.Platform.Tests.Store;

public sealed class LocalStoreTests : IDisposable
{
    private readonly ServiceBench _bench = new();

    private LocalStore Store => _bench.Services.Store;

    public void Dispose() => _bench.Dispose();

    [Theory]
    [InlineData(true, UpdateResult.Accepted, 1)]
    [InlineData(false, UpdateResult.Cancelled, 0)]
    public void AnUpdateNamedInTheSettingsWaitsForThePlayer(bool accepted, UpdateResult result, int pagesOpened)
    {
        Assert.False(Finish(Store.RequestUpdateInfo()));
        Store.Settings.UpdateVersion = "2.0";
        Store.Settings.UpdateAddress = "https://example.org/get";
        Assert.True(Finish(Store.RequestUpdateInfo()));

        var update = Store.StartImmediateUpdate();
        // This frame shows the prompt and so sets AnswerUpdate; the answer needs another frame,
        // which Finish runs.
        _bench.NextFrame();
        _bench.Screen.AnswerUpdate!(accepted);
        Assert.Equal(result, Finish(update));
        Assert.Equal(pagesOpened, _bench.Opened.Count);
    }

    [Fact]
    public void ARatingIsRememberedUntilAnotherIsGiven()
    {
        foreach (var answer in new int?[] { 4, null })
        {
            var review = Store.LaunchReviewFlow(Finish(Store.RequestReviewFlow()));
            // The review is shown within LaunchReviewFlow itself, so no frame is needed before
            // answering.
            _bench.Screen.AnswerReview!(answer);
            _bench.NextFrame();
            Assert.True(review.IsCompletedSuccessfully);
        }

        // The null answer gave no rating, so the earlier 4 must remain.
        Assert.Equal(4, Finish(Store.RequestReviewFlow()).Stars);
    }

    [Fact]
    public void EachStepCanFail()
    {
        Store.Settings.Fail = StoreFaults.UpdateInfo | StoreFaults.Update | StoreFaults.Review;

        Assert.Throws<IOException>(() => Finish(Store.RequestUpdateInfo()));
        Assert.Throws<IOException>(() => Finish(Store.RequestReviewFlow()));
        // A failing update ends in a result, not an exception, and no prompt is shown.
        Assert.Equal(UpdateResult.Failed, Finish(Store.StartImmediateUpdate()));
        Assert.Null(_bench.Screen.AnswerUpdate);
    }

    private T Finish<T>(Task<T> task)
    {
        Assert.False(task.IsCompleted);
        _bench.NextFrame();
        Assert.True(task.IsCompleted);
        // Rethrows the task's own exception, where Result would wrap it in an AggregateException
        // and defeat Assert.Throws.
        return task.GetAwaiter().GetResult();
    }
}
