/*
 * Shows a banner or rectangle in a panel of its own and keeps it refreshed. Show and Hide only
 * record a wish; SetWanted turns it into a visible panel once an ad is loaded, and OnLoadEnded
 * applies it again, so Show may come before the load has ended. Each ended load may set the timer
 * for the next one.
 */
namespace Bellwick.Services;

/// <summary>A sample banner or rectangle.</summary>
sealed class SampleAdView(SampleAdServer server, SampleFormat format, string unitId) : SampleAd(server, format, unitId), IAdView
{
    const float RefreshSeconds = 30;

    SampleAdPanel? panel;
    DelayedCall? refresh;
    bool isWanted;
    bool isCounted;

    /// <summary>Whether a failed load is followed by another without being asked for.</summary>
    public bool RetriesByItself { get; init; }

    /// <summary>In pixels from the screen's top left corner; without it the ad stays where its template has it.</summary>
    public Vector2? TopLeft { get; init; }

    public override void Load(IReadOnlyDictionary<string, string>? extras = null)
    {
        if (extras?.ContainsKey("collapsible") == true)
            Format = SampleFormat.CollapsibleBanner;
        // A load asked for by hand replaces the scheduled one, so two do not follow each other
        // closely.
        refresh?.Cancel();
        base.Load(extras);
    }

    public void Show() => SetWanted(true);

    public void Hide() => SetWanted(false);

    public override void Destroy()
    {
        base.Destroy();
        refresh?.Cancel();
        panel?.Node.Destroy();
    }

    protected override void OnLoadEnded()
    {
        // A new load is a new ad, so it counts an impression of its own if shown.
        isCounted = false;
        refresh?.Cancel();
        if (IsLoaded || RetriesByItself)
            refresh = Time.AfterRealTime(RefreshSeconds, () => Load());
        SetWanted(isWanted);
    }

    void SetWanted(bool wanted)
    {
        isWanted = wanted;
        if (!isWanted || !IsLoaded)
        {
            panel?.Node.Active = false;
            return;
        }

        panel ??= OpenPanel();
        panel.Node.Active = true;
        if (!isCounted)
            CountImpression();
        // Hiding and showing the same ad again does not count twice.
        isCounted = true;
    }

    SampleAdPanel OpenPanel()
    {
        var opened = SampleAdPanel.Open(Format);
        opened.Creative.Clicked += CountClick;
        // The corner is measured downwards but placed upwards: (100, 200) becomes (100, -200).
        if (TopLeft is { } corner)
            opened.Frame.Place(Anchor.TopLeft, new Vector2(corner.X, -corner.Y)).Pivot = Anchor.TopLeft;
        return opened;
    }
}
