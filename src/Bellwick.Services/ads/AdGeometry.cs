namespace Bellwick.Services;

/// <summary>
/// Where the banner and the medium rectangle lie: the one account of it that the ads, the sample network and the screens'
/// layout all read. Sizes and the margin are in the network's density-independent units; screens are in pixels.
/// </summary>
/// <param name="Density">Pixels in a density-independent unit.</param>
/// <param name="BannerAspect">An adaptive banner's width to its height.</param>
public sealed record AdGeometry(float Density, float BannerAspect, Vector2 RectangleSize, float RectangleMargin)
{
    /// <summary>The phone that the screens are laid out for, at density 3.</summary>
    public static readonly AdGeometry Standard = new(Density: 3, BannerAspect: 6.4f, RectangleSize: new(300, 250), RectangleMargin: 10);

    /// <summary>The banner's height in pixels on a screen this wide.</summary>
    public float BannerHeight(float screenWidth) => screenWidth / BannerAspect;

    /// <summary>The rectangle's top left in density-independent units: centred, and just above the banner.</summary>
    public Vector2 RectangleTopLeft(float screenWidth, float screenHeight) => new(
        (screenWidth / Density - RectangleSize.X) / 2,
        (screenHeight - BannerHeight(screenWidth)) / Density - RectangleSize.Y - RectangleMargin);

    /// <summary>How far the rectangle's top lies above the bottom of the screen, in pixels.</summary>
    public float RectangleTopAboveBottom(float screenWidth, float screenHeight) =>
        screenHeight - RectangleTopLeft(screenWidth, screenHeight).Y * Density;
}
