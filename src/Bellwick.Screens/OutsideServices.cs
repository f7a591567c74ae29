namespace Bellwick.Screens;

/// <summary>Chooses what stands behind each service interface. This is where a vendor's adapter would go in.</summary>
static class OutsideServices
{
    public static void Connect(Settings settings)
    {
        Statics.Set(settings);
        Provide<IRemoteConfigService>(() => new LocalRemoteConfig(settings.RemoteConfig, DefaultRemoteConfig.Values()));
        Provide<IGeolocation>(() => settings.GeolocationUrl is { } url ? new WebGeolocation(url) : new LocalGeolocation());
        Provide<IReviewService>(() => new LocalReview());

        var server = Statics.Of<SampleAdServer>();
        Provide<IConsentService>(() => new LocalConsent(server));
        Provide<IMediation>(() => new SampleMediation(server));
        Provide<IAdNetwork>(() => new SampleAdNetwork(server, SampleAds.NativeCreative));
        Provide<IAudioAds>(() => new SampleAudioAds(server));
        Provide<IAnalytics>(() => new LocalAnalytics());
        Provide<IAttribution>(() => new LocalAttribution(Statics.Get<IAnalytics>()));
    }

    // A test may have put a service of its own in place before the game starts.
    static void Provide<T>(Func<T> create) where T : class => Statics.Set(Statics.Find<T>() ?? create());
}
