namespace Bellwick.Game;

/// <summary>Holds the app-open ad.</summary>
public sealed class AppOpenAdManager
{
    public static AppOpenAdManager Instance => Statics.Of<AppOpenAdManager>();

    public bool IsAdAvailable => false;

    public bool isShowingAd { get; private set; }

    public void ShowAdIfAvailable(Action? actionClose = null) => Log.Info("show app open ads ======" + UseProfile.NewUserAds);
}
