namespace Bellwick.Screens;

/// <summary>Where a canvas lies in the drawing order. From back to front.</summary>
public sealed record Layer(CanvasMode Mode, int Order)
{
    /// <summary>Behind the level's picture.</summary>
    public static readonly Layer Scenery = new(CanvasMode.CameraSpace, -1000);

    /// <summary>The home screen and the in-level display; a found object flies just in front, at 101.</summary>
    public static readonly Layer Display = new(CanvasMode.CameraSpace, 100);

    /// <summary>A stacked box, until the stack gives it a sorting layer and an order of its own.</summary>
    public static readonly Layer StackedBox = new(CanvasMode.CameraSpace, 200);

    public static readonly Layer LightPopup = new(CanvasMode.Overlay, 100);
    public static readonly Layer Chest = new(CanvasMode.Overlay, 150);
    public static readonly Layer CoinShop = new(CanvasMode.Overlay, 200);

    /// <summary>In front of all that the home screen opens by itself, or that would be a way round a mandatory update.</summary>
    public static readonly Layer UpdateBox = new(CanvasMode.Overlay, 250);

    public static readonly Layer Loading = new(CanvasMode.Overlay, 300);
    public static readonly Layer Feedback = new(CanvasMode.Overlay, 400);
    public static readonly Layer Cover = new(CanvasMode.Overlay, 500);

    /// <summary>Banners and the medium rectangle.</summary>
    public static readonly Layer AdView = new(CanvasMode.Overlay, 600);

    public static readonly Layer FullScreenAd = new(CanvasMode.Overlay, 700);
}
