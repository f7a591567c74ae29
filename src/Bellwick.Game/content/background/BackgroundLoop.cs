namespace Bellwick.Game;

/// <summary>A loop off the main thread that is started at most once. An error ends it for good, and the game goes on.</summary>
sealed class BackgroundLoop(string name)
{
    CancellationTokenSource? stopper;

    public bool IsStarted => stopper is not null;

    public void Start(Func<CancellationToken, Task> loop)
    {
        if (IsStarted)
            return;

        stopper = new CancellationTokenSource();
        var stop = stopper.Token;
        Workers.RunOnThread(() => Run(loop, stop)).Forget();
    }

    public void Stop()
    {
        stopper?.Cancel();
        stopper = null;
    }

    async Task Run(Func<CancellationToken, Task> loop, CancellationToken stop)
    {
        try
        {
            await loop(stop);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"{name} has stopped: {exception.Message}");
        }
    }
}
