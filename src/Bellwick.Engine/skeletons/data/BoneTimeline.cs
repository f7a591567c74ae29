namespace Bellwick.Engine;

/// <summary>The keys of one bone, in order of time. They count from the setup pose: an offset, degrees and a factor.</summary>
public sealed record BoneTimeline(string Bone)
{
    public Keyframe<Vector2>[] Move { get; init; } = [];

    public Keyframe<float>[] Turn { get; init; } = [];

    public Keyframe<Vector2>[] Scale { get; init; } = [];
}
