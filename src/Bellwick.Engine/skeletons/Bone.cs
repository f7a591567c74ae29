namespace Bellwick.Engine;

/// <summary>A bone of one skeleton, as posed at the moment.</summary>
public sealed class Bone
{
    internal Bone(BoneData data, Bone? parent) => (Data, Parent) = (data, parent);

    public BoneData Data { get; }

    public Bone? Parent { get; }

    /// <summary>From the bone's coordinates to the skeleton's.</summary>
    public Matrix3x2 ToSkeleton { get; private set; }

    internal Pose Pose { get; set; }

    /// <summary>The other end of a cross-fade.</summary>
    internal Pose Spare { get; set; }

    internal void Reset() => Pose = new Pose(Data.Position, Data.Angle, Data.Scale);

    internal void Apply(BoneTimeline keys, float time) => Pose = new Pose(
        keys.Move.Length == 0 ? Pose.Position : Data.Position + Keyframe<Vector2>.Sample(keys.Move, time, default, Vector2.Lerp),
        keys.Turn.Length == 0 ? Pose.Angle : Data.Angle + Keyframe<float>.Sample(keys.Turn, time, 0, float.Lerp),
        keys.Scale.Length == 0 ? Pose.Scale : Data.Scale * Keyframe<Vector2>.Sample(keys.Scale, time, Vector2.One, Vector2.Lerp));

    internal void Settle() => ToSkeleton = Parent is null ? Pose.ToParent : Pose.ToParent * Parent.ToSkeleton;
}
