namespace Bellwick.Services;

/// <summary>How the request for an audio ad, or its playing, ended.</summary>
public enum AudioAdResult
{
    Finished,
    NoAdAvailable,
    Skipped,
    Stopped,
}
