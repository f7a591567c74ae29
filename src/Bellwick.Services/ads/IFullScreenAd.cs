namespace Bellwick.Services;

/// <summary>
/// An ad that takes the whole screen. Every <see cref="Show"/> ends in either <see cref="Hidden"/> or
/// <see cref="DisplayFailed"/>.
/// </summary>
public interface IFullScreenAd : IAd
{
    event Action? Displayed;

    event Action<string>? DisplayFailed;

    event Action? RewardEarned;

    event Action? Hidden;

    /// <summary>True from a successful load until the ad is shown.</summary>
    bool IsReady { get; }

    /// <summary>What the network says about the load, for the log.</summary>
    string ResponseInfo { get; }

    void Show(string? placement = null);
}
