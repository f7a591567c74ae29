/*
 * Requests and plays one audio ad at a time through the IAudioAds plugin. Spawn registers the
 * instance and asks about availability; until the answer is yes, ShowReward and ShowInter only
 * call back. Otherwise both go through Play, which marks the ad as showing, installs the handlers
 * and starts the request. Music is muted when playback starts and set again when it completes,
 * which also clears the flag and reports a finished ad's revenue.
 */
namespace Bellwick.Game;

/// <summary>Audio ads, which play over the game and silence its music meanwhile.</summary>
public sealed class AudioAdsVelmor
{
    const float RecheckSeconds = 5 * 60;

    static readonly TimeSpan LongestAd = TimeSpan.FromSeconds(30);

    bool _canRequestAd;
    bool _isShowingAdd;
    /// <summary>
    /// Kept from the completed request for the end of playback, because that callback brings only a
    /// result and the revenue is read from here.
    /// </summary>
    AudioAd? _currentAudioAd;

    // The local time at which the last skippable ad began.
    DateTime lastTimeShow = Time.Now.AddDays(-100);

    public event Action? OnStartShowAds;

    /// <summary>Raised when an ad ends, and when its request fails.</summary>
    public event Action? OnEndShowAds;

    public static AudioAdsVelmor Singleton => Statics.Get<AudioAdsVelmor>();

    public IAudioAds AudioMobPlugin => Statics.Get<IAudioAds>();

    /// <summary>True from a request until its end. Setting it raises the start or the end event.</summary>
    public bool IsShowingAd
    {
        get => _isShowingAdd;
        set
        {
            _isShowingAdd = value;
            (value ? OnStartShowAds : OnEndShowAds)?.Invoke();
        }
    }

    /// <summary>
    /// Counted from the start of playback: while the plugin's request is a skippable one and the
    /// limit is the default 60 seconds, an ad begun 45 seconds ago still holds back the next, and
    /// one begun 60 seconds ago does not.
    /// </summary>
    bool IsCoolingDown => AudioMobPlugin.Request.Format == AudioAdFormat.Skippable
        && (Time.Now - lastTimeShow).TotalSeconds < RemoteConfigController.GetIntConfig(FirebaseConfig.COOLDOWN_AUDIO_ADS, 60);

    public static void Spawn()
    {
        Statics.Set(new AudioAdsVelmor());
        Singleton.CheckAdsAvailability();
    }

    /// <summary>Asks whether the player's region has ads, and keeps asking every five minutes until it has.</summary>
    public void CheckAdsAvailability() => AudioMobPlugin.CheckAvailability(FromAnyThread.Do<bool, string>((isAvailable, region) =>
    {
        Log.Info($"CheckAdsAvailability {isAvailable} {region}");
        _canRequestAd = isAvailable;
        if (!isAvailable)
            Time.AfterRealTime(RecheckSeconds, CheckAdsAvailability);
    }));

    /// <summary>
    /// An ad that plays but does not finish runs none of the three actions; only OnEndShowAds tells
    /// of it.
    /// </summary>
    public void ShowReward(
        Action? onReward, Action? onFailed, Action? onNotSupportCountry, bool showBanner, CompanionSize bannerSize)
    {
        if (!_canRequestAd)
            onNotSupportCountry?.Invoke();
        else if (_isShowingAdd)
            onFailed?.Invoke();
        else
            Play(new AudioAdRequest(AudioAdFormat.Rewarded, LongestAd, showBanner, bannerSize), onReward, null, onFailed);
    }

    /// <summary>Plays a skippable ad if one is due. The action runs either way.</summary>
    public void ShowInter(Action? onComplete, bool showBanner, CompanionSize bannerSize)
    {
        var request = new AudioAdRequest(AudioAdFormat.Skippable, LongestAd, showBanner, bannerSize);
        if (!_canRequestAd || _isShowingAdd || IsCoolingDown)
            onComplete?.Invoke();
        else
            Play(request, onComplete, onComplete, onComplete);
    }

    public void StopAd() => AudioMobPlugin.Stop();

    void Play(AudioAdRequest request, Action? onFinished, Action? onCutShort, Action? onRequestFailed)
    {
        // Set before the request, so that a second call is turned away while this one is still
        // loading.
        IsShowingAd = true;
        var plugin = AudioMobPlugin;
        plugin.Request = request;
        // Assigned, not added: each request replaces the handlers of the one before, whose actions
        // would otherwise run again.
        plugin.OnPlaybackStarted = FromAnyThread.Do<AudioAd>(OnPlaybackStarted);
        plugin.OnRequestCompleted = FromAnyThread.Do<AudioAdResult, AudioAd?>((result, ad) =>
        {
            // Finished means here that the request succeeded. Playback has yet to end, so the flag
            // stays set.
            if (result == AudioAdResult.Finished)
            {
                _currentAudioAd = ad;
                return;
            }

            Log.Error("Ad request failed " + result);
            IsShowingAd = false;
            onRequestFailed?.Invoke();
        });
        plugin.OnPlaybackCompleted = FromAnyThread.Do<AudioAdResult>(result =>
        {
            // Clears the flag first, so that the caller's action may start another ad.
            OnPlaybackCompleted(result);
            (result == AudioAdResult.Finished ? onFinished : onCutShort)?.Invoke();
        });
        plugin.RequestAndPlay();
    }

    void OnPlaybackStarted(AudioAd ad)
    {
        GameController.Instance.MusicManager.SetMusicVolume(0);
        if (ad.Format == AudioAdFormat.Skippable)
            lastTimeShow = Time.Now;
    }

    void OnPlaybackCompleted(AudioAdResult result)
    {
        var root = GameController.Instance;
        // Takes the volume from the player's setting, not from a saved value, so music that is
        // switched off stays silent.
        root.MusicManager.SetMusicVolume(root.UseProfile.OnMusic ? MusicManager.MusicOnVolume : 0);
        IsShowingAd = false;
        if (result == AudioAdResult.Finished && _currentAudioAd is { } ad)
            AnalyticsController.LogAdsRevenue(
                "audio", "audio", $"{ad.Format}", ad.EstimatedRevenue, "USD", MediationType.Admob, isSubRevenue: true);
    }
}
