using System.Text.Json;

namespace Bellwick.Game.Tests;

// Ads and the consent notice stay out of a test's way until it asks for them.
public sealed partial class TestGame
{
    public SampleAdServer AdServer => Statics.Of<SampleAdServer>();

    /// <summary>The sample ads on screen.</summary>
    public List<SampleFormat> AdsShown => [.. Scenes.FindAll<SampleAdPanel>().Select(panel => panel.Format)];

    /// <summary>The full-screen ad in front, if any.</summary>
    public SampleAdPanel? FullScreenAd => Scenes.FindAll<SampleAdPanel>().LastOrDefault(panel => panel.Status is not null);

    /// <summary>Lets these formats load. Call it before the launch, or wait for their next attempt.</summary>
    public void FillAds(params SampleFormat[] formats) => AdServer.Unfilled.ExceptWith(formats);

    /// <summary>Waits for a full-screen ad, watches it to its end and closes it.</summary>
    public void WatchAd()
    {
        RunUntil(() => FullScreenAd?.CloseButton!.Node.Active == true);
        if (FullScreenAd!.Format == SampleFormat.Rewarded)
            Run(3.1);
        CloseAd();
    }

    /// <summary>Closes the full-screen ad as soon as it can be, and waits until the game has heard of it.</summary>
    public void CloseAd()
    {
        RunUntil(() => FullScreenAd?.CloseButton!.Node.Active == true);
        var ad = FullScreenAd!;
        Tap(ad.CloseButton!);
        RunUntil(() => ad.IsDestroyed);
        Step(4);
    }

    /// <summary>The lines of analytics.jsonl, each as the event's name and the JSON of its parameters.</summary>
    public List<(string Name, string Params)> Analytics()
    {
        Statics.Get<IAnalytics>().Flush();
        var path = Path.Combine(Platform.DataFolder, LocalAnalytics.FileName);
        return
        [
            .. (File.Exists(path) ? File.ReadAllLines(path) : []).Select(line => JsonElement.Parse(line))
                .Select(line => (line.GetProperty("event").GetString()!, line.GetProperty("params").GetRawText())),
        ];
    }

    void KeepAdsAway()
    {
        AdServer.Unfilled.UnionWith(Enum.GetValues<SampleFormat>());
        Statics.Set<IConsentService>(new LocalConsent(AdServer) { Status = ConsentStatus.NotRequired });
    }
}
