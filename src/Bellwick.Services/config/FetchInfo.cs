namespace Bellwick.Services;

/// <summary>How the last fetch went.</summary>
/// <param name="FetchTime">When a fetch last succeeded, in UTC.</param>
public sealed record FetchInfo(
    FetchStatus Status, FetchFailureReason FailureReason = default, DateTime FetchTime = default,
    DateTime ThrottledUntil = default);
