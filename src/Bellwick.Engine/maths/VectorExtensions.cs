namespace Bellwick.Engine;

/// <summary>Steps between points in the plane and points with a depth.</summary>
public static class VectorExtensions
{
    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    public static Vector3 WithZ(this Vector2 point, float z = 0) => new(point, z);
}
