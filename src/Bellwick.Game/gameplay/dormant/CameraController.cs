namespace Bellwick.Game;

/// <summary>
/// A camera that glides after a point and stays on a map, and that two fingers or the wheel zoom. No scene carries it: levels
/// use <see cref="PinchToZoomAndShrink"/>.
/// </summary>
public sealed class CameraController : Component
{
    const float SmallestSize = 5;
    const float LargestSize = 17;
    const float SizePerPinchPixel = 0.01f;
    const float GlidePerSecond = 8;

    /// <summary>The picture that the view stays on; without one the camera goes anywhere.</summary>
    public SpriteRenderer? Map { get; set; }

    /// <summary>The world point that it follows.</summary>
    public Vector2 Target { get; set; }

    protected override void OnFrame()
    {
        if (Node.Get<Camera>() is not { } camera)
            return;

        var size = Math.Clamp(camera.OrthographicSize - Input.PinchSpread * SizePerPinchPixel, SmallestSize, LargestSize);
        camera.OrthographicSize = size;
        var step = Vector2.Lerp(Node.Position.XY(), Target, Easing.GlideShare(GlidePerSecond, Time.Delta));
        Node.Position = KeptOnMap(step, halfView: new Vector2(size * camera.Aspect, size)).WithZ(Node.Position.Z);
    }

    // Along a side on which the map is smaller than the view, it is centred.
    Vector2 KeptOnMap(Vector2 position, Vector2 halfView)
    {
        if (Map?.Sprite is not { } sprite)
            return position;

        var map = sprite.Bounds.Transform(Map.Node.LocalToWorld);
        var reach = Vector2.Max(map.Size / 2 - halfView, Vector2.Zero);
        return Vector2.Clamp(position, map.Centre - reach, map.Centre + reach);
    }
}
