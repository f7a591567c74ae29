namespace Bellwick.Services;

/// <summary>The notice of <see cref="LocalConsent"/> on screen.</summary>
public sealed class ConsentNotice : Component
{
    public const string Path = "Ads/ConsentNotice";

    public Button ContinueButton { get; set; } = null!;
}
