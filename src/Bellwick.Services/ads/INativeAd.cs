namespace Bellwick.Services;

/// <summary>An ad that the game draws itself.</summary>
public interface INativeAd : IAd
{
    /// <summary>What to draw, once the ad has loaded.</summary>
    NativeCreative Creative { get; }

    /// <summary>
    /// Tells the network which objects show the ad, so that it can count the impression and take clicks on them.
    /// </summary>
    void Register(params IEnumerable<Node> parts);
}
