namespace Bellwick.Services;

/// <summary>The store's in-app review. Whether and how its card shows is the store's own affair.</summary>
public interface IReviewService
{
    Task<ReviewInfo> RequestReviewFlow();

    /// <summary>Launches a flow whose request had no error.</summary>
    void LaunchReviewFlow(ReviewInfo info);
}
