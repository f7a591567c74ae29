namespace Bellwick.Services;

/// <summary>The answer to a request for a review flow.</summary>
/// <param name="Error">The store's error code, or null when the flow can be launched.</param>
public sealed record ReviewInfo(string? Error = null);
