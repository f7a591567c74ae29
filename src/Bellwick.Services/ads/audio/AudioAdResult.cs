namespace Bellwick.Services;

public enum AudioAdResult
{
    Finished,
    NoAdAvailable,
    Skipped,
    Stopped,
}
