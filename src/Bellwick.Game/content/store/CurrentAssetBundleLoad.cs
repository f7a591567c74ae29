/*
 * Passes the loaded component to each waiter, after the completion callbacks, as Fail does for
 * errors.
 */
namespace Bellwick.Game;

/// <summary>A bundle load in flight.</summary>
sealed class CurrentAssetBundleLoad : JobCallbacks
{
    public Action<Component>? OnSuccess { get; set; }

    public void Succeed(Component loaded)
    {
        RunEach(OnCompleted);
        RunEach(OnSuccess, loaded);
    }
}
