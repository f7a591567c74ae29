namespace Bellwick.Services;

/// <summary>The words and pictures of a native ad.</summary>
/// <param name="ChoicesLogo">The mark that leads to the network's privacy choices.</param>
public sealed record NativeCreative(
    string Headline, string Body, string CallToAction, string Advertiser, string Store, string Price,
    Sprite? Icon, Sprite? ChoicesLogo, IReadOnlyList<Texture> Images);
