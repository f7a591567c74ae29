namespace Bellwick.Engine;

/// <summary>Where a bone or an attachment lies in its parent.</summary>
readonly record struct Pose(Vector2 Position, float Angle, Vector2 Scale)
{
    public Matrix3x2 ToParent => Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle))
        * Matrix3x2.CreateTranslation(Position);

    public static Pose Lerp(Pose from, Pose to, float t) => new(
        Vector2.Lerp(from.Position, to.Position, t), float.Lerp(from.Angle, to.Angle, t), Vector2.Lerp(from.Scale, to.Scale, t));
}
