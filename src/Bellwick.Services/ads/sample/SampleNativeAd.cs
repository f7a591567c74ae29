namespace Bellwick.Services;

/// <summary>A sample native ad, which counts its impression when its parts are first registered.</summary>
sealed class SampleNativeAd(SampleAdServer server, string unitId, NativeCreative creative)
    : SampleAd(server, SampleFormat.Native, unitId), INativeAd
{
    bool isCounted;

    public NativeCreative Creative => creative;

    public void Register(params IEnumerable<Node> parts)
    {
        foreach (var part in parts)
        {
            var button = part.Get<Button>() ?? part.Add(new Button { ShowsState = false });
            button.RemoveAllListeners();
            button.Clicked += CountClick;
        }

        if (!isCounted)
            CountImpression();
        isCounted = true;
    }
}
