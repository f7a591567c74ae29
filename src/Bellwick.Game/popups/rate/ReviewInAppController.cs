namespace Bellwick.Game;

/// <summary>Asks the store for its in-app review.</summary>
public sealed class ReviewInAppController : Component
{
    IReviewService _reviewManager = null!;
    Task<ReviewInfo> playReviewInfoAsyncOperation = null!;

    /// <param name="actionErorr">Runs when the review cannot be started.</param>
    public void ShowReview(Action? actionErorr)
    {
        _reviewManager = Statics.Get<IReviewService>();
        playReviewInfoAsyncOperation = _reviewManager.RequestReviewFlow();
        Complete(actionErorr).Forget();
    }

    async Task Complete(Action? actionErorr)
    {
        var info = await playReviewInfoAsyncOperation;
        if (info.Error is null)
        {
            _reviewManager.LaunchReviewFlow(info);
            return;
        }

        actionErorr?.Invoke();
        Utils.AnDebugLog($"Erro Review Inapp {info.Error}", LogTag.LOG);
    }
}
