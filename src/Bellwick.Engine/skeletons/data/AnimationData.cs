namespace Bellwick.Engine;

/// <summary>A keyed animation of a skeleton. What it does not key is left to the tracks beneath it.</summary>
public sealed record AnimationData(string Name, float Seconds)
{
    public BoneTimeline[] Bones { get; init; } = [];

    public SlotTimeline[] Slots { get; init; } = [];
}
