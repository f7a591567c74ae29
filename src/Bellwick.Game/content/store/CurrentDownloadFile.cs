/*
 * Runs the completion callbacks before the success ones, matching the order in Fail.
 */
namespace Bellwick.Game;

/// <summary>A download in flight.</summary>
sealed class CurrentDownloadFile : JobCallbacks
{
    public Action? OnSuccess { get; set; }

    public void Succeed()
    {
        RunEach(OnCompleted);
        RunEach(OnSuccess);
    }
}
