using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>The screen as it is once a hint has moved the camera to an object.</summary>
/// <remarks>These are the figures of the game's camera and display; ShippedLevelTests fails when they drift apart.</remarks>
static class HintView
{
    const float ScreenPixelsPerUnit = 240;

    static readonly Vector2 LowestCamera = new(-3.2f, -2.4f);
    static readonly Vector2 HighestCamera = new(3.2f, 3.2f);
    static readonly SKRect Screen = new(0, 0, 1080, 1920);

    static readonly (string Name, SKRect Area)[] Display =
    [
        ("the top bar", new(0, 0, 1080, 170)),
        ("the tray", new(0, 1545, 1080, 1920)),
        ("the found counter", new(32, 1450, 300, 1545)),
        ("the hint button", new(870, 1340, 1060, 1530)),
    ];

    /// <summary>What keeps the player from seeing all of the object, or null.</summary>
    public static string? Obstacle(Thing hidden)
    {
        var camera = Vector2.Clamp(LevelPlan.ToWorld(hidden.Centre), LowestCamera, HighestCamera);
        var topLeft = OnScreen(hidden.Bounds.Location);
        var bottomRight = OnScreen(hidden.Bounds.Location + hidden.Bounds.Size);
        var area = new SKRect(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y);
        return Screen.Contains(area)
            ? Display.Where(part => part.Area.IntersectsWith(area)).Select(part => $"under {part.Name}").FirstOrDefault()
            : "off the screen";

        SKPoint OnScreen(SKPoint point)
        {
            var offset = (LevelPlan.ToWorld(point) - camera) * ScreenPixelsPerUnit;
            return new(Screen.MidX + offset.X, Screen.MidY - offset.Y);
        }
    }
}
