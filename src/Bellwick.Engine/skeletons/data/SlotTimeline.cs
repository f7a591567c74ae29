namespace Bellwick.Engine;

/// <summary>The keys of one slot, in order of time.</summary>
public sealed record SlotTimeline(string Slot)
{
    public Keyframe<Color>[] Tint { get; init; } = [];

    /// <summary>The attachment shown from each key on, by name; the empty name shows none.</summary>
    public Keyframe<string>[] Show { get; init; } = [];
}
