namespace Bellwick.Engine;

/// <summary>An orthographic view of the world. The last one enabled is the main camera.</summary>
public sealed class Camera : Component
{
    const float DefaultSize = 10;

    public static Camera? Main => Statics.Find<Camera>();

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = DefaultSize;

    public Color Background { get; set; } = Color.Black;

    public float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>From the world to the screen, through the main camera or, without one, a view of the origin.</summary>
    internal static Matrix3x2 MainView => Main?.View ?? ViewOf(Vector2.Zero, DefaultSize);

    Matrix3x2 View => ViewOf(Node.Position.XY(), OrthographicSize);

    public Vector3 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY(), View).WithZ();

    /// <summary>The world point under a screen point, at the camera's own depth.</summary>
    public Vector3 ScreenToWorld(Vector2 point) =>
        Node.Position + ((point - Screen.Centre) / PixelsPerUnit(OrthographicSize)).WithZ();

    protected override void OnEnable() => Statics.Set(this);

    protected override void OnDisable()
    {
        if (Main == this)
            Statics.Set<Camera>(null);
    }

    static float PixelsPerUnit(float size) => Screen.Height / (2 * size);

    static Matrix3x2 ViewOf(Vector2 position, float size)
    {
        var scale = PixelsPerUnit(size);
        var origin = Screen.Centre - position * scale;
        return new Matrix3x2(scale, 0, 0, scale, origin.X, origin.Y);
    }
}
