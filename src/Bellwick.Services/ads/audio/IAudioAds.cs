namespace Bellwick.Services;

/// <summary>Ads that play as sound over the game. Its callbacks may come on any thread, and setting one replaces it.</summary>
public interface IAudioAds
{
    /// <summary>What the next request asks for.</summary>
    AudioAdRequest Request { get; set; }

    /// <summary>The ad is there when the result is <see cref="AudioAdResult.Finished"/>.</summary>
    Action<AudioAdResult, AudioAd?>? OnRequestCompleted { get; set; }

    Action<AudioAd>? OnPlaybackStarted { get; set; }

    Action<AudioAdResult>? OnPlaybackCompleted { get; set; }

    /// <param name="onAnswer">Gets whether there are ads in the player's region, and the region's code.</param>
    void CheckAvailability(Action<bool, string> onAnswer);

    void RequestAndPlay();

    void Stop();
}
