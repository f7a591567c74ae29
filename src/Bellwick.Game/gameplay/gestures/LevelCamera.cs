namespace Bellwick.Game;

/// <summary>The main camera as the gameplay uses it.</summary>
public static class LevelCamera
{
    const float Depth = -10;
    const float PlainSize = 10;
    const float CloseSize = 4;
    const float GlideSeconds = 0.5f;

    // The tray covers the bottom of the view, so the camera may sink below the picture.
    const float HiddenHeight = 2;
    const float SlackBelow = 5;

    static readonly Vector2 LowestCloseUp = new(-3.2f, -2.4f);
    static readonly Vector2 HighestCloseUp = new(3.2f, 3.2f);

    public static Camera Main => Statics.Get<Camera>();

    /// <summary>The scale at which something keeps its size on the screen at the present zoom.</summary>
    public static float EffectScale => Main.OrthographicSize / PlainSize;

    /// <summary>Glides to a close view of a point, and returns the tween of the zoom.</summary>
    public static Tween CloseInOn(Vector3 point) => GlideTo(Vector2.Clamp(point.XY(), LowestCloseUp, HighestCloseUp), CloseSize);

    /// <summary>Returns the tween of the zoom.</summary>
    public static Tween GlideTo(Vector2 position, float size)
    {
        Main.Node.TweenMove(position.WithZ(Depth), GlideSeconds);
        return Main.TweenSize(size, GlideSeconds);
    }

    /// <summary>The position nearest to the wanted one from which the view stays on the picture.</summary>
    public static Vector3 Limit(Vector3 wanted, (Vector2 BottomLeft, Vector2 TopRight) picture)
    {
        var (min, max) = picture;
        var height = 2 * Main.OrthographicSize;
        var width = height * Main.Aspect;
        var centre = min + (max - min) / 2;
        var (left, right) = max.X - min.X > width ? (min.X + width / 2, max.X - width / 2) : (centre.X, centre.X);
        var (low, high) = max.Y - min.Y > height - HiddenHeight ? (min.Y + height / 2, max.Y - height / 2) : (centre.Y, centre.Y);
        return wanted with { X = Math.Min(Math.Max(wanted.X, left), right), Y = Math.Clamp(wanted.Y, low - SlackBelow, high) };
    }
}
