namespace Bellwick.Game;

// Angles are in degrees.
public static partial class Helper
{
    /// <summary>
    /// True when increasing the yaw is a way from one rotation to the other that is no longer than decreasing it.
    /// </summary>
    public static bool GetRotateDirection(Quaternion from, Quaternion to) => ((Yaw(to) - Yaw(from)) % 360 + 360) % 360 <= 180;

    /// <summary>Turns an object one frame's step, so that its downward side comes to face along the direction.</summary>
    public static void LookAtToDirection(Vector2 direction, Node target, float speed) =>
        LookAtToDirectionAngleDetal(direction, target, speed, AngleDetal: 0);

    public static void LookAtToDirectionAngleDetal(Vector2 direction, Node target, float speed, float AngleDetal)
    {
        var radians = MathF.Atan2(direction.Y, direction.X) + float.DegreesToRadians(90 + AngleDetal);
        target.Rotation = TurnTowards(target.Rotation, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians), speed);
    }

    /// <summary>Like <see cref="LookAtToDirection"/>, towards a point on the ground plane of x and z.</summary>
    public static void LookAtToPosition(Vector3 point, Node target, float speed) =>
        LookAtToDirection(new Vector2(point.X - target.Position.X, point.Z - target.Position.Z), target, speed);

    public static void LookAtToPositionAngleDetal(Vector3 point, Node target, float speed, float AngleDetal) =>
        LookAtToDirectionAngleDetal((point - target.Position).XY(), target, speed, AngleDetal);

    public static Vector3 GetPointDistanceFromObject_new(float distance, Vector3 direction, Vector3 fromPoint) =>
        fromPoint + distance * Unit(direction);

    /// <summary>The same point as <see cref="GetPointDistanceFromObject_new"/> only for a direction of length 1.</summary>
    public static Vector3 GetPointDistanceFromObject(float distance, Vector3 direction, Vector3 fromPoint) =>
        fromPoint + direction + (distance - 1) * Unit(direction);

    /// <summary>The direction turned anticlockwise by way of its tangent, which holds for angles within a quarter turn.</summary>
    public static Vector3 GetDirectionFromAngle(Vector3 vectorP, float angle, Vector3 positionStart)
    {
        var ahead = Unit(vectorP with { Z = 0 });
        var aim = positionStart + ahead + new Vector3(-ahead.Y, ahead.X, 0) * MathF.Tan(float.DegreesToRadians(angle));
        return Unit(aim - positionStart);
    }

    /// <summary>Like <see cref="GetDirectionFromAngle"/>, for angles all the way round.</summary>
    public static Vector3 GetDirectionFromAngle_2(Vector3 vectorP, float angle, Vector3 positionStart) =>
        GetDirectionFromAngle(angle is > 90 and < 270 ? -vectorP : vectorP, angle, positionStart);

    /// <summary>Cuts off, rather than rounds, what lies beyond the decimal places.</summary>
    public static float DecimalRounding(float number, int places) => MathF.Round(number, places, MidpointRounding.ToZero);

    public static int gcd(int a, int b) => b == 0 ? Math.Abs(a) : gcd(b, a % b);

    public static bool IsFourThreeAspect() => IsAspect(3, 4);

    public static bool IsSixteenNineAspect() => IsAspect(9, 16);

    static bool IsAspect(int width, int height) => Screen.Width * height == Screen.Height * width;

    static Vector3 Unit(Vector3 direction) => direction == Vector3.Zero ? direction : Vector3.Normalize(direction);

    static Quaternion TurnTowards(Quaternion from, Quaternion to, float speed) =>
        Quaternion.Slerp(from, to, Math.Clamp(Time.Delta * speed, 0, 1));

    static float Yaw(Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        return float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z));
    }
}
