namespace Bellwick.Services;

/// <summary>The desktop has no store, so every request ends in an error.</summary>
public sealed class LocalReview : IReviewService
{
    public Task<ReviewInfo> RequestReviewFlow() => Task.FromResult(new ReviewInfo("StoreNotFound"));

    public void LaunchReviewFlow(ReviewInfo info) =>
        throw new InvalidOperationException("There is no store to review the game in.");
}
