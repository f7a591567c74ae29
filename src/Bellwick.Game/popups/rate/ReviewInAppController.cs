namespace Bellwick.Game;

/// <summary>Asks the store for its in-app review.</summary>
public sealed class ReviewInAppController : Component
{
    IReviewService _reviewManager = null!;
    Task<ReviewInfo>? playReviewInfoAsyncOperation;

    /// <param name="actionErorr">Runs when the review cannot be started, whether the store answers with an error or throws.</param>
    public void ShowReview(Action? actionErorr)
    {
        _reviewManager = Statics.Get<IReviewService>();
        playReviewInfoAsyncOperation = null;
        Complete(actionErorr).Forget();
    }

    async Task Complete(Action? actionErorr)
    {
        string error;
        try
        {
            playReviewInfoAsyncOperation = _reviewManager.RequestReviewFlow();
            var info = await playReviewInfoAsyncOperation;
            if (info.Error is null)
            {
                _reviewManager.LaunchReviewFlow(info);
                return;
            }

            error = info.Error;
        }
        catch (Exception exception)
        {
            error = exception.Message;
        }

        actionErorr?.Invoke();
        Utils.AnDebugLog($"Erro Review Inapp {error}", LogTag.LOG);
    }
}
