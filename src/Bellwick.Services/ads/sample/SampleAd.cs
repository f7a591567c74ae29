/*
 * Carries the life of a sample ad from load to destruction. Load asks the server for an error on a
 * later turn, records the outcome and raises the matching event. Events go through Tell, which
 * checks that the ad still exists, and subclasses report views and clicks through CountImpression
 * and CountClick.
 */
namespace Bellwick.Services;

/// <summary>What all sample ads share: loading, and the events of an impression.</summary>
abstract class SampleAd(SampleAdServer server, SampleFormat format, string unitId) : IAd
{
    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action<AdRevenue>? Paid;

    protected SampleAdServer Server => server;

    protected SampleFormat Format { get; set; } = format;

    protected bool IsLoaded { get; set; }

    protected bool IsDestroyed { get; private set; }

    public virtual void Load(IReadOnlyDictionary<string, string>? extras = null) => Server.Later(() =>
    {
        // The ad may have been destroyed since Load was called.
        if (IsDestroyed)
            return;

        var error = Server.LoadError(Format);
        IsLoaded = error is null;
        // Runs after IsLoaded is set but before listeners hear of it, so a subclass can get ready
        // first.
        OnLoadEnded();
        Tell(error is null ? () => Loaded?.Invoke() : () => LoadFailed?.Invoke(error));
    });

    public virtual void Destroy()
    {
        IsDestroyed = true;
        IsLoaded = false;
    }

    protected virtual void OnLoadEnded()
    {
    }

    /// <summary>Raises an event now.</summary>
    protected void Tell(Action raise)
    {
        // Answer reaches this check only when its turn comes, so events still waiting at Destroy
        // are dropped.
        if (!IsDestroyed)
            Server.Tell(raise);
    }

    /// <summary>Raises an event on a later frame.</summary>
    protected void Answer(Action raise) => Server.Later(() => Tell(raise));

    protected void CountImpression()
    {
        // Made now, so a later change of Format does not alter it. 12,000 micros are 0.012
        // dollars.
        var revenue = new AdRevenue("Sample network", unitId, Format.ToString(), MicrosPerImpression, "USD");
        Answer(() => ImpressionRecorded?.Invoke());
        Answer(() => Paid?.Invoke(revenue));
    }

    protected void CountClick() => Answer(() => Clicked?.Invoke());

    long MicrosPerImpression => Format switch
    {
        SampleFormat.Rewarded => 12_000,
        SampleFormat.Interstitial or SampleFormat.ShortInterstitial or SampleFormat.AppOpen => 7_000,
        _ => 400,
    };
}
