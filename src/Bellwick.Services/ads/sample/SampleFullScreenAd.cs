/*
 * Runs one showing of a full-screen ad, from an input-blocking panel to the Hidden or
 * DisplayFailed event. Show opens the panel at once and then queues either the Play routine or, on
 * an error, End. Play leaves the rest to the close button, whose handler stops the countdown,
 * grants any reward and calls End, which destroys the panel before raising the event.
 */
namespace Bellwick.Services;

/// <summary>A sample interstitial, rewarded or app-open ad. It takes all input from the moment it is asked to show.</summary>
sealed class SampleFullScreenAd(SampleAdServer server, SampleFormat format, string unitId)
    : SampleAd(server, format, unitId), IFullScreenAd
{
    const float SecondsUntilClosable = 1;
    const int RewardSeconds = 3;

    public event Action? Displayed;
    public event Action<string>? DisplayFailed;
    public event Action? RewardEarned;
    public event Action? Hidden;

    public bool IsReady => IsLoaded;

    public string ResponseInfo => $"sample {Format}";

    public void Show(string? placement = null)
    {
        var error = !IsReady ? "NotReady" : Server.FailingToDisplay.Contains(Format) ? "DisplayFailed" : null;
        // The error is worked out first, as this makes IsReady false. Each load serves one
        // attempt, even a failed one.
        IsLoaded = false;

        var panel = SampleAdPanel.Open(Format);
        panel.CloseButton!.Node.Active = false;
        panel.Creative.Clicked += CountClick;
        if (error is null)
            Server.Later(() => panel.StartRoutine(Play(panel)));
        else
            End(panel, () => DisplayFailed?.Invoke(error));
    }

    IEnumerator<Wait> Play(SampleAdPanel panel)
    {
        Tell(() => Displayed?.Invoke());
        CountImpression();

        var isEarned = false;
        var close = panel.CloseButton!;
        close.Clicked += () =>
        {
            close.Node.Active = false;
            // Stops the countdown, so a reward not yet earned stays unearned: closing at "Reward
            // in 2" brings none.
            panel.StopAllRoutines();

            // Granted on closing, so that the player is there to see what it brings.
            if (isEarned)
                Answer(() => RewardEarned?.Invoke());
            End(panel, () => Hidden?.Invoke());
        };

        if (Format != SampleFormat.Rewarded)
        {
            yield return Wait.RealSeconds(SecondsUntilClosable);
            close.Node.Active = true;
            yield break;
        }

        // A rewarded ad can be closed from the start, at the cost of the reward. The loop shows 3,
        // 2 and 1 for a second each.
        close.Node.Active = true;
        for (var left = RewardSeconds; left > 0; left--)
        {
            panel.Status?.Text = $"Reward in {left}";
            yield return Wait.RealSeconds(1);
        }

        panel.Status?.Text = "Close to collect your reward";
        isEarned = true;
    }

    void End(SampleAdPanel panel, Action raise) => Server.Later(() =>
    {
        panel.Node.Destroy();
        Tell(raise);
    });
}
