/*
 * Plays a jingle as an audio ad and reports its course through three settable callbacks.
 * RequestAndPlay waits its turn on the server, then either reports that there is no ad or starts
 * the sound and reports the request and the start. Stop, the timer and the companion's close
 * button all finish in End. The field playing is both the node to destroy and the sign that an ad
 * is running.
 */
using System.Globalization;

namespace Bellwick.Services;

/// <summary>Audio ads that are always a short jingle.</summary>
public sealed class SampleAudioAds(SampleAdServer server) : IAudioAds
{
    const double Revenue = 0.003;

    Node? playing;

    public AudioAdRequest Request { get; set; } = new(AudioAdFormat.Rewarded, TimeSpan.MaxValue, ShowsBanner: false, default);

    public Action<AudioAdResult, AudioAd?>? OnRequestCompleted { get; set; }

    public Action<AudioAd>? OnPlaybackStarted { get; set; }

    public Action<AudioAdResult>? OnPlaybackCompleted { get; set; }

    public void CheckAvailability(Action<bool, string> onAnswer)
    {
        var isAvailable = !server.Unfilled.Contains(SampleFormat.Audio);
        server.Answer(() => onAnswer(isAvailable, RegionInfo.CurrentRegion.TwoLetterISORegionName));
    }

    public void RequestAndPlay() => server.Later(() =>
    {
        // Only one ad plays at a time; a second request is refused and leaves the first playing.
        if (playing is not null || server.LoadError(SampleFormat.Audio) is not null)
        {
            server.Tell(() => OnRequestCompleted?.Invoke(AudioAdResult.NoAdAvailable, null));
            return;
        }

        var ad = new AudioAd(Request.Format, Revenue);
        Play();
        server.Tell(() => OnRequestCompleted?.Invoke(AudioAdResult.Finished, ad));
        server.Tell(() => OnPlaybackStarted?.Invoke(ad));
    });

    public void Stop() => End(AudioAdResult.Stopped);

    void Play()
    {
        var source = Scenes.AddPersistent("Audio ad", new AudioSource { Clip = Resources.Sound("ad-jingle") });
        playing = source.Node;
        source.Play();
        // The shorter limit wins: a 20-second clip with a limit of 15 ends after 15, while the
        // default limit leaves the clip its full length.
        var seconds = (float)Math.Min(source.Clip!.Seconds, Request.LongestDuration.TotalSeconds);
        source.AfterRealTime(seconds, () => End(AudioAdResult.Finished));
        if (!Request.ShowsBanner)
            return;

        var format = Request.BannerSize == CompanionSize.Rectangle ? SampleFormat.Rectangle : SampleFormat.Audio;
        var companion = SampleAdPanel.Open(format);
        playing.AddChild(companion.Node);
        companion.CloseButton?.Clicked += () => End(AudioAdResult.Skipped);
    }

    void End(AudioAdResult result)
    {
        // The first ending wins, so a later one reports nothing more.
        if (playing is null)
            return;

        playing.Destroy();
        playing = null;
        server.Answer(() => OnPlaybackCompleted?.Invoke(result));
    }
}
