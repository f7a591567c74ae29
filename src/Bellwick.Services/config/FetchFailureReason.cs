namespace Bellwick.Services;

public enum FetchFailureReason
{
    /// <summary>There is no reason, as nothing has failed.</summary>
    Invalid,
    Throttled,
    Error,
}
